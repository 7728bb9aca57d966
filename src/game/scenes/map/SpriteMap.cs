/*
 * Lays the city out in world units, with its foot at y = 0 and its middle at x = 0, and moves the
 * whole city node while the camera stays put. The scaler, the swiper and the automatic scroll sit
 * on that node and share it as their Map. The generator is given the road and the button template,
 * and the play action later looks for its button on that same road.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The whole city as sprites of the world, dragged past a camera that stands still.</summary>
static class SpriteMap
{
    /// <summary>A pixel of the pictures, in world units.</summary>
    public const float Pixel = 0.1f;

    /// <summary>
    /// MapScene gives half of this to the camera, so a screen's height of pixels fills the view
    /// exactly.
    /// </summary>
    public const float ViewHeight = Screen.Height * Pixel;

    const int GroundOrder = -1;

    /// <summary>
    /// Quick at first and slow at the end: 45% of the way is covered in the first fifth of the
    /// time. Swipes and automatic scrolling share it.
    /// </summary>
    static readonly Curve Settling = new((0, 0), (0.2f, 0.45f), (0.4f, 0.75f), (0.6f, 0.91f), (0.8f, 0.98f), (1, 1));

    public static MapView Build(MapManager map, CasinoOpen casino)
    {
        Node city = new Node("City").Holding(
        [
            .. City.Strips.Select(strip => new Node("Strip") { LocalPosition = Place(strip.Centre) }
                .With(new SpriteRenderer { Sprite = strip.Sprite, SortingOrder = GroundOrder })),
            .. City.Buildings(map, casino, Place, Pixel),
            new Node("Road").With(City.Road(Place)).Out(out BezierPath road),
            new Node("Current stop") { LocalPosition = Place(City.CurrentStop) }.Keep(out Node current),
        ]);

        var size = new Vector2(Screen.Width, City.Height) * Pixel;
        // The city's origin is at its foot, so the box is raised by half its height to reach from
        // 0 to the top.
        var area = new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) };
        // The tile is the first sprite found under the city, a strip of the ground as long as the
        // strips stay first among its children.
        var scaler = new MapScaler { Map = city, MapTile = city.GetInChildren<SpriteRenderer>()! };
        var swiper = new MapSwiper
        {
            Map = city,
            Collider = area,
            Curve = Settling,
            Elastic = 0.6f,
            ElasticSpeed = 0.03f,
        };
        var ease = new AutoScroll
        {
            Map = city,
            MapScaler = scaler,
            MapSwiper = swiper,
            SpeedCurve = Settling,
            DeltaDistance = 30,
            ScrollSpeed = 0.012f,
        };
        var generator = new ButtonsOnMapGeneratorSprite
        {
            Curve = road,
            LevelButtonPrefab = LevelButtons.InWorld,
            AutoScroll = ease,
        };

        void Play() => MapScene.PlayLastOn(road.Node);
        return new MapView(
            new Node("Sprite map").Holding(
                city.With(area, scaler, swiper, ease),
                new Node("Generator").With(generator),
                Canvas.FullScreen("Guide", Order.Interface).Holding(Guide(Tasks.isGameCompleted() ? null : current))),
            Play);
    }

    // The world's y grows upward from the foot of the picture.
    static Vector2 Place(Vector2 point) => new Vector2(point.X - Screen.Width / 2f, City.Height - point.Y) * Pixel;

    /// <summary>
    /// The target is null once the game is completed. The arrow starts fully transparent, so
    /// nothing shows until its opacity is raised.
    /// </summary>
    static Node Guide(Node? target) => new Node("Guide area").Filling(0, 120).At(0, -24).Holding(
        new Node("Arrow") { Opacity = 0 }.With(new HelpArrow { Target = target, offset = 48 })
            .Holding(Picture("map/guide").Turned(90)));
}
