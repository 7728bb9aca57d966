/*
 * Assembles the map scene around a layout read from the settings or given by the caller. The
 * layout is built first, because its windows, its arrow and its play action are fed into the parts
 * made after it. One MapManager and one CasinoOpen are shared by the layout, the windows and the
 * controls, and gain their references step by step during Build. The components without a picture
 * of their own are gathered on the "Keepers" node.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vorlik.Game.Scenes;

/// <summary>The city map: one of three layouts, under the controls and windows that they share.</summary>
public static class MapScene
{
    /// <summary>Above the current level's button, which is lifted above its neighbours.</summary>
    internal const int ControlsOrder = Order.Interface + 10;

    const float BarHeight = 72;

    static readonly SKColor Margins = new(0x3b, 0x2a, 0x5c);

    public static Node Build() => Build(ConfiguredLayout());

    public static Node Build(MapLayout layout)
    {
        var map = new MapManager();
        var casino = new CasinoOpen();
        // A value without an arm of its own falls to the curve layout. The columns take neither
        // the manager nor the casino.
        MapView view = layout switch
        {
            MapLayout.Sprite => SpriteMap.Build(map, casino),
            MapLayout.Columns => ColumnsMap.Build(),
            _ => CurveMap.Build(map, casino),
        };

        Node congratulation = MapWindows.Congratulation(out Window congrats);
        // Building this list also yields the casino, energy and rating windows, which the lines
        // below hand to the manager and the keepers.
        Node windows = WindowLayer(
        [
            .. view.Windows,
            StartDialog.Build(map),
            MapWindows.LevelClosed(map),
            .. CasinoDialogs.Build(casino, out UICasino casinoWindow),
            OfferWindows.Energy(out EnergyWindow energy),
            RateDialog.Build(out RateWindow rating),
            congratulation,
        ]);
        map.EnergyWindow = energy;

        // Made before the controls, since Controls gives it the greeting frame.
        var header = new UIHeader { LocationsList = [.. Districts.Story.Select(HeaderOf)] };
        Node controls = Controls(map, casino, header, view.PlayCurrent);
        // The camera takes half the height it shows, hence the division. It is set up for every
        // layout, though only the sprite map stands in the world.
        return new Node("Map").Holding(
            new Node("Camera").With(new Camera { Background = Margins, OrthographicSize = SpriteMap.ViewHeight / 2 }),
            new Node("Keepers").With(map, header, casino, casinoWindow, new BatchingRegulator(),
                new MapOpenSequence { CongratWindow = congrats, Arrow = view.Arrow },
                new RateCall { RateWindow = rating }),
            view.Root,
            controls,
            windows);
    }

    /// <summary>Opens the start window of the last button on a road.</summary>
    internal static void PlayLastOn(Node road) => road.GetAll<LevelButton>(includeHidden: true)[^1].StartLevel();

    /// <summary>
    /// The name may be in any case. A missing property, a null or an unknown name throws, so the
    /// scene is not built. A number written as text parses even if no layout has it, and Build then
    /// uses the curve.
    /// </summary>
    static MapLayout ConfiguredLayout()
    {
        using var settings = JsonDocument.Parse(GameContent.Files.ReadText("settings/map.json"));
        return Enum.Parse<MapLayout>(settings.RootElement.GetProperty("layout").GetString() ?? "", ignoreCase: true);
    }

    static UIHeader.HeaderStruct HeaderOf(Districts.District district) => new(
        UISkinBonus.KeyAdapter((int)district.Location),
        district.DescriptionKey,
        Art.Get($"places/{district.Location}"));

    static Node Controls(MapManager map, CasinoOpen casino, UIHeader header, Action play)
    {
        Node bar = new Node("Bar").Sized(Screen.Width, BarHeight).Pinned(Anchors.Bottom, 0, -BannerRoom - 12).Holding(
            Entry("casino", casino.OpenCasino).Pinned(Anchors.Left, 16).Keep(out Node casinoEntry)
                .Holding(AttentionMark().Keep(out Node ready))
                .With(new AttentionOnMap { Type = AttentionOnMap.Building.Casino, Attention = ready }),
            GoButton("Startscreen.Start", play, 224, "icons/play").Sized(224, BarHeight).Out(out Button start),
            Entry("partners", map.PartnerShopSceneFromMap).Pinned(Anchors.Right, -16).Keep(out Node partners));
        // The entry and the start button exist only from here on, so the casino and the manager
        // receive them now.
        casino.CasinoPanel = casinoEntry;
        map.StartBtn = start.Locked(ADSButtonsLocker.ButtonType.Play);
        // Read once, as the scene is built: a flag set later shows the entry only when the map is
        // built again.
        partners.Active = Run.Current.Prefs.GetFlag(PartnerShopBlockButton.OpenKey);

        // Gathers the bar's buttons after all are in place, the hidden partners entry included.
        // Home and the purse lie outside the bar, so the greeting does not put them to sleep.
        var buttons = bar.Add(new PlayButtonControl { Btns = bar.GetAll<Button>(includeHidden: true) });
        header.TutorFrame = Greeting(header, buttons);
        return Canvas.FullScreen("Controls", ControlsOrder).Holding(
            RoundButton("home", map.Back).Pinned(Anchors.TopLeft, 16, 16),
            Purse.CoinsAndEnergy(moreEnergy: () => map.EnergyWindow?.OpenWindow()).Pinned(Anchors.TopRight, -16, 24),
            bar,
            header.TutorFrame);
    }

    static Node Entry(string icon, Action press) =>
        PlateButton("blue", icon, press, 80, BarHeight, Picture($"icons/{icon}", 56));

    // It lies over the bar, whose buttons sleep until it has been tapped away.
    static Node Greeting(UIHeader header, PlayButtonControl bar)
    {
        // The whole frame closes on a tap, and its round button does the same.
        Node frame = Tappable("Greeting", header.CloseFrame, Picture("kit/panel", 508, 144).Holding(
            Picture("portraits/Vorlik", 144).Pinned(Anchors.BottomLeft, 8, -20),
            Field(Ink.Dark(22), 324, 100).Reading("Map.Enter").Pinned(Anchors.Right, -24, -4),
            RoundButton("close", header.CloseFrame, 44, "red").CenteredOn(Anchors.TopRight, -14, 10)));
        // Opening switches the bar off with each step of the clip and closing switches it on
        // again. Closing plays the same spring backward, from SpringIn(1) to SpringIn(0), in half
        // the time, and the frame is hidden only once that has ended.
        return frame.Pinned(Anchors.Bottom, 0, -BannerRoom - 4).Hidden().Animated(new()
        {
            ["Open"] = new Clip(0.3f, Motion.SpringIn) { Apply = _ => bar.Off() },
            ["Close"] = new Clip(0.15f, t => Motion.SpringIn(1 - t)) { Apply = _ => bar.On(), Ended = frame.Hide },
        });
    }
}
