using SkiaSharp;

namespace Vorlik.Game.Scenes;

/// <summary>The city in a scroll view that ends in fog a little beyond the current level.</summary>
static class CurveMap
{
    const float FogDistance = 250;
    const float FogDepth = 300;

    static readonly SKColor FogColor = new(0xe6, 0xe0, 0xf2);

    public static MapView Build(MapManager map, CasinoOpen casino)
    {
        // Everything on the city is placed from its centre.
        var size = new Vector2(Screen.Width, City.Height);
        Vector2 Place(Vector2 point) => point - size / 2;

        float top = Tasks.isGameCompleted() ? 0 : City.CurrentStop.Y - FogDistance - FogDepth;
        top = Math.Clamp(MathF.Round(top), 0, City.Height - Screen.Height);
        Node city = new Node("City") { Size = size }.Pinned(Anchors.Bottom).Holding(
        [
            .. City.Ground(top, City.Height, Place),
            .. City.Buildings(map, casino, Place),
            Group("Road", Group("Numbers").Keep(out Node numbers)).With(City.Road(Place)).Out(out BezierPath road),
            Fog().At(0, -City.Height).Keep(out Node fog),
        ]);
        Node view = Scroller(new Node("Content").Sized(Screen.Width, City.Height - top).Holding(city))
            .Filling().Out(out ScrollView scroll);

        void Play() => MapScene.PlayLastOn(road.Node);
        // The current level's caption and the marker's plate hide nothing that must stay in sight. That is known once
        // the levels stand on the road and the map has been laid out: the caption takes its place first, and the plate
        // keeps clear of it too. It is kept as it was found, since the whole city only scrolls under the plate.
        (Vector2 At, City.Sight[] All)? sights = null;
        (Vector2 At, City.Sight[] All) InSight()
        {
            if (sights is null)
            {
                if (city.GetAll<UITaskPanel>(includeHidden: true).Find(button => button.Current) is { } current)
                    City.PlaceCaption(city, current);
                sights = (city.Position, [.. City.Sights(city)]);
            }

            return sights.Value;
        }

        bool Hides(Box plate)
        {
            (Vector2 at, City.Sight[] all) = InSight();
            Vector2 scrolled = city.Position - at;
            var there = new Box(plate.Min - scrolled, plate.Max - scrolled);
            return all.Any(sight => City.Hides(there, sight));
        }

        HelpArrow_v2 arrow = Marker(map, scroll, Hides, Play);
        scroll.Grabbed += view.Add(new ScrollRectEvent { Help = arrow }).DragOff;
        scroll.Grabbed += casino.StopAllRoutines;
        casino.Scroll = scroll;
        city.Add(new ButtonsOnMapGenerator
        {
            Curve = road,
            LevelButtonPrefab = LevelButtons.OnRoad,
            Texts = numbers,
            Arrow = arrow,
            FogPosition = fog,
            Offset = FogDistance,
        });

        Node markerArea = new Node("Marker area").Filling(0, 112).At(0, -24)
            .With(new Canvas { SortingOrder = MapScene.ControlsOrder }).Holding(arrow.Node);
        return new MapView(Canvas.FullScreen("Curve map", Order.Interface).Holding(view, markerArea), Play)
        {
            Arrow = arrow,
        };
    }

    static Node Fog() => new Node("Fog") { Pivot = Anchors.Bottom }.Sized(Screen.Width, FogDepth).Holding(
        new Node("Haze").Sized(Screen.Width, Screen.Height / 2f).Pinned(Anchors.Bottom, 0, 2 - FogDepth)
            .With(new Image { Color = FogColor }, new RenderControl()),
        Picture("map/fog", Screen.Width, FogDepth));

    // It waits off the screen until it is aimed, which after the last level it never is.
    // Its plate names the place level with the top of the pin, or else over the pin or under the level's caption.
    static HelpArrow_v2 Marker(MapManager map, ScrollView scroll, Func<Box, bool> hides, Action play)
    {
        Node plate = Picture("kit/pill", 152, 40).At(0, -36)
            .Holding(Field(Ink.Bright(20), 128, 28).Out(out Label place));
        var arrow = new HelpArrow_v2
        {
            Manager = map,
            Scroll = scroll,
            AttentionImgRect = plate,
            AttentionText = place,
            Hides = hides,
            attentionAbove = 80,
            attentionBelow = 182,
            targetDirection = HelpArrow_v2.TargetDirection.Vertical,
            offsetTarget_posY = 88,
            offset = 56,
            speed = 30,
            Delta = 0.05f,
        };
        Node pin = Picture("map/pin").Holding(Picture("portraits/Vorlik", 60).At(0, -10));
        return new Node("Marker").At(0, -Screen.Height)
            .Holding(plate, Tappable("pin", Choose, pin).Looping(Motion.Bob)).Add(arrow);

        void Choose()
        {
            arrow.OpenLocation();
            play();
        }
    }
}
