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
        var found = new ConcurrentBag<BoxedText>();

        // Many screens hold the same box with the same texts, such as every level its story bubble: one is enough.
        var claimed = new ConcurrentDictionary<(string, string, string, Vector2, TextStyle, bool), bool>();
        Parallel.ForEach(ShotList.All, shot =>
        {
            using var game = new HeadlessGame();
            shot.Stage(game);
            game.Run.MakeCurrent();
            var showings = Showings(game.Run).Where(showing => claimed.TryAdd(showing.Signature, true)).ToList();
            foreach (var language in languages)
            {
                Speak(game, language);
                foreach (var showing in showings)
                {
                    if (showing.Lay(language) is { } boxed)
                        found.Add(boxed);
                }
            }
        });

        unplaced = [];
        var laid = new Dictionary<Language, List<BoxedText>>();
        foreach (var language in languages)
        {
            var tables = Tables(language);
            var mine = found.Where(boxed => boxed.Language == language.Code)
                .OrderBy(boxed => boxed.Box, StringComparer.Ordinal)
                .DistinctBy(boxed => (boxed.Table, boxed.Key, boxed.Room, boxed.Style with { Color = default, OutlineColor = default }))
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
    // the game reads them: the names of the gang are only kept whole in other texts, the descriptions of the
    // stretches of the map stand in a header that this layout of the map does not show, and the consent screen has
    // texts of its own.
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
        "Collection.Limit", "PrivacyPolicy.Apply", "PrivacyPolicy.PersonalAds", "Complete", "Item", "Buy", "Boost",
        "Download", "Close", "Skip",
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

    static IEnumerable<Showing> Showings(Run run)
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
        foreach (var label in labels.Where(label => label.IsRunning && label.Text.Length > 0 && !bound.Contains(label)))
        {
            var seen = Recognise(label.Text).ToList();
            var kin = from each in seen
                      let family = Families.FirstOrDefault(family => FamilyOf(each.Key).StartsWith(family, StringComparison.Ordinal))
                      where family is not null
                      from sibling in english
                      where sibling.Table == each.Table && FamilyOf(sibling.Key).StartsWith(family, StringComparison.Ordinal)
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

    // The keys that the game forms from a number or the name of a thing.
    static readonly string[] Families =
    [
        "Bestiary.Name.", "Bestiary.Decription.", "Bestiary.Ability.", "Achieve.Name", "Achieve.Desctiption",
        "Skins.Name.", "Rate.RateText.", "TaskType.", "Extra.Lose.", "Location.Description.", "Bestiary.Healthy food",
    ];

    // A card says whether its figure is healthy or junk food.
    static string FamilyOf(string key) => key == "Bestiary.Junk food" ? "Bestiary.Healthy food" : key;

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
                    var values = Placeholder().Matches(english).Select((each, i) => (each.Value, match.Groups[i + 1].Value))
                        .DistinctBy(each => each.Item1).ToList();
                    yield return (table, key, each =>
                    {
                        string filled = cased(each);
                        foreach (var (placeholder, value) in values)
                            filled = filled.Replace(upper ? placeholder.ToUpperInvariant() : placeholder, value);
                        return filled;
                    }
                    );
                    break;
                }
            }
        }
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

    static readonly HashSet<string> Generic = ["Row", "Column", "Text", "Label", "Panel", "Group", "Interface", "Stage"];

    [GeneratedRegex(@"X{2,}|YY|\{0\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^:? ?[\d:]+$")]
    private static partial Regex TrailingNumber();
}
