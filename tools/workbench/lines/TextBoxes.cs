using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Vorlik.Workbench;

/// <summary>
/// Every text of the game in every box where the game shows it. The boxes are the real labels of the scenes and
/// windows that the screens bring up; each text is written into its label as the game writes it, in the language's
/// font, and the label sets it.
/// </summary>
static partial class TextBoxes
{
    const string Game = "text", Consent = "consent", Adverts = "adverts";

    /// <summary>The texts laid out in each of these languages, in the order of their tables.</summary>
    /// <param name="unplaced">Each key that no box was found for, by language.</param>
    public static Dictionary<Language, List<BoxedText>> Lay(
        IReadOnlyList<Language> languages, out Dictionary<Language, List<string>> unplaced)
    {
        var found = new ConcurrentBag<(int Shot, Showing Showing, BoxedText Text)>();

        // Many screens hold the same box with the same texts, such as every level its story bubble: one is enough, the
        // first in the list of screens, whichever is staged first. A later one that holds the box as yet lays it out
        // until an earlier one comes.
        var claimed = new ConcurrentDictionary<(string, string, string, Vector2, TextStyle, bool), int>();
        Parallel.ForEach(ShotList.All, (shot, _, index) =>
        {
            int place = (int)index;
            using var game = new HeadlessGame();
            shot.Stage(game);
            game.Run.MakeCurrent();
            var showings = Showings(game.Run, language =>
                {
                    var again = new HeadlessGame();
                    again.Device.SpeakLike(language);
                    shot.Stage(again);
                    return again;
                })
                .Where(showing => claimed.AddOrUpdate(showing.Signature, place, (_, other) => Math.Min(other, place))
                    == place)
                .ToList();
            foreach (var language in languages)
            {
                Speak(game, language);
                foreach (var showing in showings)
                {
                    if (showing.Lay(language) is { } boxed)
                        found.Add((place, showing, boxed));
                }
            }
        });

        unplaced = [];
        var laid = new Dictionary<Language, List<BoxedText>>();
        foreach (var language in languages)
        {
            var tables = Tables(language);
            var mine = found.Where(each => each.Text.Language == language.Code)
                .Where(each => claimed[each.Showing.Signature] == each.Shot).Select(each => each.Text)
                .OrderBy(boxed => boxed.Box, StringComparer.Ordinal)
                .DistinctBy(boxed =>
                    (boxed.Table, boxed.Key, boxed.Room, boxed.Style with { Color = default, OutlineColor = default }))
                .ToLookup(boxed => (boxed.Table, boxed.Key));
            laid[language] =
            [
                .. from table in tables
                   from key in table.Texts.Keys
                   from boxed in mine[(table.Name, key)].OrderBy(boxed => boxed.Box, StringComparer.Ordinal)
                   select boxed,
            ];
            unplaced[language] =
            [
                .. from table in tables
                   from entry in table.Texts
                   where entry.Value.Length > 0 && !mine.Contains((table.Name, entry.Key))
                   where table.Name != Game || !NotShown.Contains(entry.Key)
                   select $"{table.Name} {entry.Key}",
            ];
        }
        return laid;
    }

    // Texts that no screen shows. A notification is drawn by the system. The others the table holds, but nothing of
    // the game reads them: the names of the gang and the informant are only kept whole in other texts, the map's
    // header holds the descriptions of its stretches but no label shows them, and the consent screen has texts of its
    // own.
    static readonly HashSet<string> NotShown =
    [
        "PushNotify.Energy", "Boosts.BuyBoost", "Settings.SoundEffects", "Settings.On", "Settings.Off", "Map.Shop",
        "CongratWindow.Collect", "CongratWindow.Police", "CongratWindow.Map", "NewWindows.LevelComplite",
        "NewWindows.Collect", "NewWindows.Parnter", "NewWindows.Information", "StoryEnd.Rating", "Partners.Potato",
        "Enemy.HotDog", "Enemy.Donat", "Enemy.PigMax", "Enemy.FrenchFry", "Location.City", "Location.Police",
        "Location.Description.City", "Location.Description.Police", "Location.Description.1",
        "Location.Description.2", "Location.Description.3", "Location.Description.4", "Location.Description.5",
        "Location.Description.6", "Location.Description.7", "Location.Description.8", "Location.Description.9",
        "Location.Description.10", "Task.Task", "Casino.Opened", "Casino.Closed", "Change.Partner",
        "Collection.Limit", "Informator.Marry", "PrivacyPolicy.Apply", "PrivacyPolicy.PersonalAds", "Complete", "Item",
        "Buy", "Boost", "Download", "Close", "Skip",
    ];

    /// <summary>The three tables that a player of the language reads, each by its name in the output.</summary>
    static List<(string Name, IReadOnlyDictionary<string, string> Texts)> Tables(Language language) =>
    [
        (Game, TextFile.Read(language.Code)),
        (Consent, TextFile.Read($"consent/{ConsentTag(language)}")),
        (Adverts, TextFile.Read($"adverts/{language.Code}")),
    ];

    static string ConsentTag(Language language) => language == Language.CHN ? "zh-Hans" : language.Code;

    // The device speaks the language, and so has the player chosen it: both tables follow.
    static void Speak(HeadlessGame game, Language language)
    {
        game.Device.SpeakLike(language);
        game.Run.Prefs.SetInt(Localizator.LocaleKey, (int)language);
        PrivacyLocalizator.activeLanguage = PrivacyLocalizator.ForDevice(game.Device.Language);
    }

    /// <summary>A label and a text that the game writes into it.</summary>
    sealed record Showing(string Table, string Key, string Box, Label Label, Action Writing)
    {
        /// <summary>What the box is, whatever text it holds now and in whatever font.</summary>
        public (string, string, string, Vector2, TextStyle, bool) Signature { get; } = (Table, Key, Box, Label.Room,
            Label.Style with { Font = default!, Language = null, Color = default, OutlineColor = default },
            !Label.Text.Any(char.IsLower));

        public BoxedText? Lay(Language language)
        {
            Writing();
            return Label.Text.Length == 0 || Label.Room.X <= 0 ? null
                : new BoxedText(language.Code, Table, Key, Box, Label.Room, Label.Text, Label.Style, Label.Block);
        }
    }

    /// <param name="again">Brings the same screen up in another language.</param>
    static IEnumerable<Showing> Showings(Run run, Func<Language, HeadlessGame> again)
    {
        var labels = run.Scenes.FindAll<Label>(includeHidden: true);
        var bound = new HashSet<Label>();
        foreach (var label in labels)
        {
            Node node = label.Node;
            string box = BoxOf(run, label);
            if (node.Get<LocalizedText>() is { key.Length: > 0 } text)
                yield return new(Game, text.key, box, label, text.UpdateText);
            else if (node.Get<PrivacyLocalizedText>() is { key.Length: > 0 } consent)
                yield return new(Consent, consent.key, box, label, consent.UpdateText);
            else if (node.Get<AdvertText>() is { } advert)
                yield return new(Adverts, advert.Key, box, label, advert.UpdateText);
            else
                continue;
            bound.Add(label);
        }

        // The story's lines all go into the one bubble, and the start screen's hints into theirs.
        foreach (var panel in run.Scenes.FindAll<SpeechPanel>(includeHidden: true))
        {
            foreach (var frame in panel.SpeechList.DistinctBy(frame => frame.DescriptionKey))
                yield return Written(run, panel.Description, frame.DescriptionKey, upperCase: false);
            bound.Add(panel.Description);
        }
        foreach (var panel in run.Scenes.FindAll<DialogPanel>(includeHidden: true))
        {
            foreach (var frame in panel.SpeechList.DistinctBy(frame => frame.DescriptionKey))
                yield return Written(run, panel.Description, frame.DescriptionKey, upperCase: false);
            bound.Add(panel.Description);
        }
        foreach (var hints in run.Scenes.FindAll<StartscreenHints>(includeHidden: true))
        {
            if (hints.BubbleText is not { } bubble)
                continue;
            foreach (string key in hints.KeyList)
                yield return Written(run, bubble, key, upperCase: true);
            bound.Add(bubble);
        }

        // A card of the bestiary, opened: any figure's name, its description, its gift and its kind of food.
        foreach (var bestiary in run.Scenes.FindAll<BestiaryManager>(includeHidden: true))
        {
            foreach (var (label, family, upperCase) in ((Label, string, bool)[])[
                (bestiary.DescriptionName, "Bestiary.Name.", true),
                (bestiary.FoodDescriptionTxt, "Bestiary.Decription.", false),
                (bestiary.FoodAbilityTxt, "Bestiary.Ability.", false)])
            {
                foreach (var item in Enum.GetValues<ItemType>())
                    yield return Written(run, label, $"{family}{item}", upperCase);
                bound.Add(label);
            }
            foreach (string key in (string[])["Bestiary.Healthy food", "Bestiary.Junk food"])
                yield return Written(run, bestiary.FoodTypeTxt, key, upperCase: false);
            bound.Add(bestiary.FoodTypeTxt);
        }

        // The start of a level names the partner that goes along, and the outfit.
        foreach (var start in run.Scenes.FindAll<StartSequenceWindow>(includeHidden: true))
        {
            foreach (var keys in start.KeysList)
            {
                yield return Written(run, start.PartnerName, keys.Name, upperCase: true);
                yield return Written(run, start.PartnerDescription, keys.Description, upperCase: true);
            }
            var outfits = English.Value.Where(each => each.Key.StartsWith("Skins.Name.", StringComparison.Ordinal));
            foreach (var (_, key, _) in outfits)
                yield return Written(run, start.SkinName, key, upperCase: true);
            bound.UnionWith([start.PartnerName, start.PartnerDescription, start.SkinName]);
        }

        // The windows of a boost tell of any boost of the bar.
        foreach (var window in run.Scenes.FindAll<BoostInfoWindow>(includeHidden: true))
        {
            foreach (var boost in window.InfoList)
            {
                yield return Written(run, window.Name, boost.NameKey, upperCase: true);
                yield return Written(run, window.Description, boost.DescriptionKey, upperCase: false);
            }
            bound.UnionWith([window.Name, window.Description]);
        }
        foreach (var window in run.Scenes.FindAll<BuyBoostWindow>(includeHidden: true))
        {
            foreach (var boost in window.ListDesc)
            {
                yield return Written(run, window.Header, boost.NameKey, upperCase: true);
                yield return Written(run, window.Description, boost.LocKey, upperCase: false);
            }
            bound.UnionWith([window.Header, window.Description]);
        }

        // A level's button on the map says whether it is locked, to be played or to be played again: one of each look.
        var buttons = run.Scenes.FindAll<UITaskPanel>(includeHidden: true)
            .Select(level => level.ButtonStartText).OfType<Label>().DistinctBy(label => (label.Room, label.Style));
        foreach (var label in buttons)
        {
            foreach (string key in (string[])["PartnerShop.Locked", "Map.Again", "Map.Start"])
                yield return Written(run, label, key, upperCase: true);
        }
        bound.UnionWith(run.Scenes.FindAll<UITaskPanel>(includeHidden: true).Select(level => level.ButtonStartText)
            .OfType<Label>());

        // The consent's status line says that the policy is loading or cannot be had, until it can be accepted.
        foreach (var reader in run.Scenes.FindAll<PolicyReader>(includeHidden: true))
        {
            foreach (string key in (string[])["PrivacyPolicy.PolicyText", "PrivacyPolicy.Loading",
                         "PrivacyPolicy.LostIntenetConnection"])
            {
                var status = reader.PolicyEnterText;
                yield return new(Consent, key, BoxOf(run, status), status, () => PrivacyLocalizator.Write(status, key));
            }
            bound.Add(reader.PolicyEnterText);
        }

        // What a component wrote is known by its words: a text of the table, maybe in capitals, maybe filled in. A
        // label that shows one member of a family that the game forms from a number or a name shows them all.
        var english = English.Value;
        var only = KeysOfWriters(run);
        foreach (var label in labels.Where(label => label.IsRunning && label.Text.Length > 0 && !bound.Contains(label)))
        {
            var known = only.GetValueOrDefault(label);
            var seen = Resolve(run, label, [.. Recognise(label.Text).Where(each => known?.Contains(each.Key) != false)],
                again);
            var kin = from each in seen
                      let family = FamilyOf(each.Key)
                      where family is not null
                      from sibling in english
                      where sibling.Table == each.Table && FamilyOf(sibling.Key) == family
                      select (each.Table, sibling.Key, each.Shape);
            foreach (var (table, key, shape) in seen.Concat(kin).DistinctBy(each => (each.Table, each.Key)))
            {
                yield return new(table, key, BoxOf(run, label), label, () =>
                {
                    string text = table == Consent ? PrivacyLocalizator.GetTextValue(key)
                        : table == Adverts ? AdvertText.Of(key)
                        : Localizator.GetTextValue(key);
                    if (table == Consent)
                        PrivacyLocalizator.ChangeFont(label);
                    else
                        Localizator.ChangeFont(label);
                    label.Text = shape(text);
                });
            }
        }
    }

    // The keys that some components write, where another key reads the same: the notes that say after which level a
    // place opens.
    static Dictionary<Label, string[]> KeysOfWriters(Run run)
    {
        var keys = new Dictionary<Label, string[]>();
        foreach (var note in run.Scenes.FindAll<InfoTextReplacer>(includeHidden: true))
        {
            if (note.LevelInfo is { } label)
                keys[label] = [InfoTextReplacer.Key];
        }
        foreach (var note in run.Scenes.FindAll<CasinoInfoTextReplacer>(includeHidden: true))
        {
            if (note.LevelInfo is { } label)
                keys[label] = [CasinoInfoTextReplacer.Key];
        }
        return keys;
    }

    // Several keys may read the same in English, such as a partner's name and the name on a card. The same screen in
    // a language that tells them apart says which of them the game wrote.
    static List<(string Table, string Key, Func<string, string> Shape)> Resolve(Run run, Label label,
        List<(string Table, string Key, Func<string, string> Shape)> seen, Func<Language, HeadlessGame> again)
    {
        if (seen.Count < 2)
            return seen;

        // Where no language tells them apart, the lines are the same whichever it was.
        var same = seen.Take(1).ToList();
        foreach (var language in Enum.GetValues<Language>().Except([Language.ENG]))
        {
            var tables = Tables(language).ToDictionary(table => table.Name, table => table.Texts);
            var shown = seen.Select(each => each.Shape(tables[each.Table].GetValueOrDefault(each.Key, ""))).ToList();
            if (shown.Distinct().Count() < shown.Count)
                continue;

            using var other = again(language);
            var twin = Follow(other.Run, PathOf(run, label.Node))?.Get<Label>();
            run.MakeCurrent();
            var written = seen.Where((_, i) => shown[i] == twin?.Text).ToList();
            return written.Count > 0 ? written : same;
        }
        return same;
    }

    // Where a node lies among its parents' children, from the top.
    static (bool IsKept, int[] Indices) PathOf(Run run, Node node)
    {
        var indices = new List<int>();
        for (; node.Parent is not null; node = node.Parent)
            indices.Add(node.SiblingIndex);
        indices.Reverse();
        return (node == run.Scenes.Persistent, [.. indices]);
    }

    static Node? Follow(Run run, (bool IsKept, int[] Indices) path)
    {
        Node? node = path.IsKept ? run.Scenes.Persistent : run.Scenes.Root;
        foreach (int index in path.Indices)
            node = node is not null && index < node.Children.Count ? node.Children[index] : null;
        return node;
    }

    // The keys that the game forms from a number or the name of a thing.
    static readonly string[] Families =
    [
        "Bestiary.Name.", "Bestiary.Decription.", "Bestiary.Ability.", "Achieve.Name", "Achieve.Desctiption",
        "Skins.Name.", "Rate.RateText.", "TaskType.", "Extra.Lose.", "Location.Description.",
    ];

    // The names of the places where the story's levels are, as the game names them.
    static readonly HashSet<string> Places =
        [.. Districts.Story.Select(district => UISkinBonus.KeyAdapter((int)district.Location))];

    /// <summary>The family of keys that a writer of this key may write instead; none for a key of its own.</summary>
    static string? FamilyOf(string key) =>
        key is "Bestiary.Healthy food" or "Bestiary.Junk food" ? "food" : Places.Contains(key) ? "places"
        : Families.FirstOrDefault(family => key.StartsWith(family, StringComparison.Ordinal));

    static Showing Written(Run run, Label label, string key, bool upperCase) =>
        new(Game, key, BoxOf(run, label), label, () => label.WriteKey(key, upperCase));

    /// <summary>The keys whose English text, in capitals or not, filled in or followed by a number, reads so.</summary>
    static IEnumerable<(string Table, string Key, Func<string, string> Shape)> Recognise(string shown)
    {
        foreach (var (table, key, text) in English.Value)
        {
            foreach (bool upper in (bool[])[false, true])
            {
                string english = upper ? text.InCapitals() : text;
                Func<string, string> cased = upper ? LabelWriting.InCapitals : text => text;
                if (english == shown)
                {
                    yield return (table, key, cased);
                    break;
                }

                // A number after the text, as a level's after "Level ".
                if (english.Length > 0 && shown.StartsWith(english, StringComparison.Ordinal) &&
                    TrailingNumber().IsMatch(shown[english.Length..]))
                {
                    string rest = shown[english.Length..];
                    yield return (table, key, each => cased(each) + rest);
                    break;
                }

                // A number before it, as the minutes of a reward.
                if (english.Length > 0 && shown.EndsWith(" " + english, StringComparison.Ordinal) &&
                    TrailingNumber().IsMatch(shown[..^(english.Length + 1)]))
                {
                    string number = shown[..^(english.Length + 1)];
                    yield return (table, key, each => $"{number} {cased(each)}");
                    break;
                }

                if (Placeholder().IsMatch(english) && Filled(english).Match(shown) is { Success: true } match)
                {
                    var values = Placeholder().Matches(english)
                        .Select((each, i) => (each.Value, match.Groups[i + 1].Value))
                        .DistinctBy(each => each.Item1).ToList();
                    yield return (table, key, each =>
                    {
                        string filled = cased(each);
                        foreach (var (placeholder, value) in values)
                            filled = filled.Replace(placeholder, Translated(value, upper));
                        return filled;
                    }
                    );
                    break;
                }
            }
        }
    }

    // A number stays as it is; a name that fills a placeholder, such as a place's, is that name in the language.
    static string Translated(string value, bool upper)
    {
        var named = English.Value.FirstOrDefault(each => each.Table == Game &&
            (upper ? each.Text.InCapitals() : each.Text) == value);
        if (named.Key is null)
            return value;
        string text = Localizator.GetTextValue(named.Key);
        return upper ? text.InCapitals() : text;
    }

    static Regex Filled(string text) =>
        new($"^{Placeholder().Replace(Regex.Escape(text).Replace(@"\{", "{"), "(.+?)")}$");

    static readonly Lazy<List<(string Table, string Key, string Text)>> English = new(() =>
    [
        .. Tables(Language.ENG).SelectMany(table => table.Texts.Where(entry => entry.Value.Length > 0)
            .Select(entry => (table.Name, entry.Key, entry.Value))),
    ]);

    /// <summary>Where a label lies: its scene and the nodes above it that say what they are.</summary>
    static string BoxOf(Run run, Label label)
    {
        var names = new List<string>();
        for (Node? node = label.Node.Parent; node?.Parent is not null; node = node.Parent)
        {
            if (!Generic.Contains(node.Name))
                names.Add(node.Name);
        }
        names.Reverse();
        return $"{run.Scenes.ActiveName}: {string.Join('/', names.TakeLast(3))}";
    }

    static readonly HashSet<string> Generic =
        ["Row", "Column", "Text", "Label", "Panel", "Group", "Interface", "Stage"];

    [GeneratedRegex(@"X{2,}|YY|\{0\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^:? ?[\d:]+$")]
    private static partial Regex TrailingNumber();
}
