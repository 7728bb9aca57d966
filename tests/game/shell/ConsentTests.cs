/*
 * Checks that the player's answer about personalized ads reaches the advert requests, and that the
 * privacy policy is shown with the right text, language and font. The "npa" extra of a request is
 * "0" after consent and "1" without it. Asked reads it from the latest requests and Shown from
 * those behind adverts on screen, both through Npa. OpenPolicy opens the policy in the consent
 * window or in the settings. The device, the store and Build must be set up before the game
 * starts, because they are read from then on.
 */
using System.Text.Json;
using Vorlik.Services.Ads;

namespace Vorlik.Tests;

public sealed class ConsentTests : ServiceRig
{
    const string Accept = "PrivacyPolicy.Apply", Decline = "PrivacyPolicy.Decline";

    /// <summary>
    /// Until there is an answer the requests already go out, but with "1". Accepting must replace
    /// them by requests with "0".
    /// </summary>
    [Theory]
    [InlineData(Accept, "0")]
    [InlineData(Decline, "1")]
    public void Either_answer_is_asked_once_and_every_request_carries_it(string answer, string npa)
    {
        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy);
        Assert.Equal("1 1 1", Asked());
        game.Click(answer);
        game.WaitUntil(() => game.Scene == SceneNames.Start, 1);
        Assert.Equal($"{npa} {npa} {npa}", Asked());
        game.Kill();

        // The wait also ends if the question comes up again, so the next assertion names the wrong
        // scene instead of a timeout.
        game.Start().WaitUntil(() => game.Scene == SceneNames.Start || game.Shows<PrivacyPolicyApplyWindow>(), 7);
        Assert.Equal(SceneNames.Start, game.Scene);
        // The comparison covers the whole list, so a fourth advert request would fail it too.
        Assert.Equal([npa, npa, npa], Network.Requests.Values.Select(request => request.Extras["npa"]));
    }

    [Fact]
    public void Both_checkboxes_show_one_choice_and_a_withdrawal_asks_again()
    {
        // A player who has passed levels counts as having answered; removing the key brings the
        // question back.
        game.AsPlayerAfter(3).Prefs.DeleteKey(PrivacyPolicyApplyWindow.PrefsKeyAppear);
        game.Start(SceneNames.Policy).Click("PrivacyPolicy.PersonalAds");
        Assert.Equal("1", Network.Requests["house/default/interstitial"].Extras["npa"]);
        game.Click(Accept);
        game.Click("settings");
        // The box was unticked before accepting, so the settings must show it unticked, although
        // the policy itself was accepted.
        Assert.False(game.The<SettingsWindow>().Checkbox!.IsOn);

        game.Click("Personalized ads");
        Assert.Equal("0 0 0", Asked());
        game.Click("PrivacyPolicy.PolicyButton");
        game.Click(Decline);
        // The first press on decline only leads to a further question, and the second one
        // withdraws the consent.
        Assert.Equal(SceneNames.Start, game.Scene);
        game.Click(Decline);

        Assert.True(game.CanClick(Accept));
        // The question starts afresh with its box ticked, while the requests already carry the
        // refusal.
        Assert.True(game.The<PersonolizedAdsCheck>().CheckBox!.IsOn);
        Assert.Equal("1 1 1", Asked());
    }

    [Fact]
    public void After_a_decline_the_tick_in_the_settings_is_the_consent_and_a_restart_keeps_it()
    {
        game.AsPlayerAfter(3).Prefs.DeleteKey(PrivacyPolicyApplyWindow.PrefsKeyAppear);
        game.Start(SceneNames.Policy).Click(Decline);
        game.WaitUntil(() => game.Scene == SceneNames.Start, 1);
        game.Click("settings");
        Assert.False(game.The<SettingsWindow>().Checkbox!.IsOn);
        Assert.Equal("1 1 1", Asked());

        game.Click("Personalized ads");
        Assert.Equal("0 0 0", Asked());
        game.Click("Personalized ads");
        Assert.Equal("1 1 1", Asked());
        // The third press leaves the box ticked, so the restart has a consent to keep that differs
        // from the answer first given.
        game.Click("Personalized ads");
        game.Kill();

        game.Start().WaitUntil(() => game.Scene == SceneNames.Start, 8);
        Assert.Equal("0 0 0", Asked());
    }

    [Fact]
    public void A_withdrawal_after_a_decline_and_a_tick_refuses_again_until_the_next_tick()
    {
        game.AsPlayerAfter(3).Prefs.DeleteKey(PrivacyPolicyApplyWindow.PrefsKeyAppear);
        game.Start(SceneNames.Policy).Click(Decline);
        game.WaitUntil(() => game.Scene == SceneNames.Start, 1);
        game.Click("settings");
        game.Click("Personalized ads");
        Assert.Equal("0 0 0", Asked());

        game.Click("PrivacyPolicy.PolicyButton");
        game.Click(Decline);
        game.Click(Decline);
        // Having declined at the very first question, this player returns to the start screen and
        // is not asked again.
        game.WaitUntil(() => game.Scene == SceneNames.Start, 2);
        Assert.Equal("1 1 1", Asked());
        game.Click("settings");
        Assert.False(game.The<SettingsWindow>().Checkbox!.IsOn);
        game.Kill();

        game.Start().WaitUntil(() => game.Scene == SceneNames.Start, 8);
        Assert.Equal("1 1 1", Asked());
        game.Click("settings");
        Assert.False(game.The<SettingsWindow>().Checkbox!.IsOn);
        game.Click("Personalized ads");
        Assert.Equal("0 0 0", Asked());
    }

    [Fact]
    public void Whatever_is_shown_after_a_change_of_the_choice_was_asked_for_under_it_and_a_restart_keeps_it()
    {
        game.AsPlayerAfter(3).Start().WaitUntil(() => game.Scene == SceneNames.Start, 8);
        // The player starts with consent, so the first press withdraws it and the second round
        // gives it back.
        foreach (string npa in (string[])["1", "0"])
        {
            game.Click("settings");
            game.Click("Personalized ads");
            // The change must bring new requests for the three kinds at once, since adverts loaded
            // under the old choice may no longer be shown.
            Assert.Equal($"{npa} {npa} {npa}", Asked());
            game.Click("Settings.Ok");

            game.Click("Free");
            game.Click("AddMoney");
            game.WatchVideo();
            game.Click("close");
            // Going to the map and back home is what brings up the interstitial.
            game.Click("Startscreen.Start");
            game.SettleOnMap();
            game.Click("home");
            Assert.True(game.ShowsAdvert);
            game.CloseAdvert();
            game.WaitUntil(() => game.Scene == SceneNames.Start, 3);
            // These values belong to the requests that the shown adverts were loaded by, so an
            // advert kept from before the change would be noticed here.
            Assert.Equal((npa, npa), (Shown("video"), Shown("interstitial")));

            // Until the next interstitial may come.
            game.Wait(30);
        }

        // The second round ended with consent, so this press withdraws it, and the next start must
        // ask again.
        game.Click("settings");
        game.Click("Personalized ads");
        game.Kill();
        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy, 7);
        Assert.Equal(("1 1 1", "1"), (Asked(), Shown("banner")));
    }

    /// <summary>
    /// The remote text carries its own escapes, which are decoded after the JSON around it: a half
    /// surrogate pair becomes the replacement character, while an unknown escape rejects the text.
    /// The word base and 9000 bare line breaks also leave the built-in policy, but 10,000
    /// characters of words are accepted.
    /// </summary>
    [Theory]
    [InlineData(@"One.\nTwo \u00e9", 1, "One.\nTwo é")]
    [InlineData(@"Half \ud800", 1, "Half \uFFFD")]
    [InlineData("Long ", 2000, "Long Long")]
    [InlineData("base", 1, "<b>In short")]
    [InlineData(@"Bad \q", 1, "<b>In short")]
    [InlineData(@"\n", 9000, "<b>In short")]
    public void A_readable_remote_policy_replaces_the_built_in_one_and_scrolls_to_its_end(
        string text, int repeats, string beginning)
    {
        string policy = string.Concat(Enumerable.Repeat(text, repeats));
        using var remote = new LoopbackServer(JsonSerializer.Serialize(new { privacy_policy = policy }));
        Build = new() { RemoteConfigAddress = remote.Address };

        game.Start().WaitUntil(() => game.CanClick(Accept));

        Label shown = game.The<PrivacyPolicyApplyWindow>().PolicyText;
        Assert.StartsWith(beginning, shown.Text, StringComparison.Ordinal);
        // Content as high as the text needs lets the reader scroll to the last line.
        Assert.Equal(shown.PreferredHeight, game.The<ScrollView>().Content.Height);
        // Drawing must get through the text without an exception; the picture itself is not
        // examined.
        game.Draw().Dispose();
    }

    /// <summary>
    /// Ukrainian gets the Russian text, and Italian and Chinese fall back to English. German is
    /// stored as the chosen language, so any use of it would show.
    /// </summary>
    [Theory]
    [InlineData("uk", "Принять")]
    [InlineData("it", "Accept")]
    [InlineData("zh", "Accept")]
    [InlineData("hr", "Prihvati")]
    [InlineData("pt-BR", "Aceitar")]
    [InlineData("sl", "Sprejmi")]
    public void The_texts_follow_the_device_and_not_the_chosen_language(string device, string accept)
    {
        game.Device.Language = device;
        game.Prefs.SetInt(Localizator.LocaleKey, (int)Language.DE);
        StartServices();
        Assert.Equal(accept, PrivacyLocalizator.GetTextValue(Accept));
    }

    /// <summary>
    /// The consent window follows the device and the viewer in the settings follows the chosen
    /// language. With an English device and Thai chosen, the first is set for "en" and the second
    /// for "th".
    /// </summary>
    [Theory]
    [InlineData("th", Language.DE, false, "display", "th")]
    [InlineData("en", Language.THI, false, "display", "en")]
    [InlineData("en", Language.THI, true, "display", "th")]
    [InlineData("th", Language.DE, true, "display", "de")]
    public void The_policy_is_set_in_the_font_of_the_language_that_its_window_follows(
        string device, Language chosen, bool inSettings, string font, string language)
    {
        game.Device.Language = device;
        game.AsPlayerAfter(3).Prefs.SetInt(Localizator.LocaleKey, (int)chosen);
        PolicyReader window = OpenPolicy(inSettings);

        // The viewer's status line is gone once the policy is in, but keeps the font that it was given.
        Label status = window.PolicyEnterText, policy = window.PolicyText;
        Assert.Equal((font, language), (status.Font.Name, status.Style.Language));
        Assert.Equal(("regular", language), (policy.Font.Name, policy.Style.Language));
    }

    /// <summary>
    /// The faces follow the letters of the text and not the device: the built-in policy is Latin
    /// even on a Chinese one. The opening quotation mark occurs in both scripts, so it must take
    /// the face of the text around it.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", false, null, "I latin-bold, O latin-regular, “ latin-regular")]
    [InlineData("ja", true, null, "I latin-bold, O latin-regular, “ latin-regular")]
    [InlineData("zh-Hans", false, "<b>简介</b>\\n本游戏“不”联网", "简 chinese bold, 本 chinese, “ chinese")]
    [InlineData("ru", true, "<b>Кратко</b>\\nИгра “не”", "К latin-bold, И latin-regular, “ latin-regular")]
    public void The_policy_is_set_in_the_faces_of_its_own_letters_with_its_headings_in_bold(
        string device, bool inSettings, string? remote, string expected)
    {
        // The word base stands for no remote text and keeps the built-in policy.
        using var server = new LoopbackServer(JsonSerializer.Serialize(new { privacy_policy = remote ?? "base" }));
        Build = new() { RemoteConfigAddress = server.Address };
        game.Device.Language = device;
        game.AsPlayerAfter(3);
        PolicyReader window = OpenPolicy(inSettings);

        Label policy = window.PolicyText;
        Assert.Equal(expected, Faces.Drawing(policy.Text, policy.Style, like: expected));
    }

    [Fact]
    public void Every_language_has_all_nine_texts_and_they_fit()
    {
        string[] keys =
        [
            "Loading", "PolicyText", "LostIntenetConnection", "PolicyButton", "CheckConnection", "Apply", "PersonalAds",
            "Denied.Window", "Decline",
        ];
        Assert.All(Enum.GetValues<PrivacyLocalizator.Language>(), language =>
        {
            game.Start(SceneNames.Policy, () =>
            {
                Assert.All(keys, key => Assert.NotEmpty(
                    PrivacyLocalizator.GetTextValueForLanguage($"PrivacyPolicy.{key}", language)));
                // The lookup comes before the assignment, so a language that it may settle on from
                // the device is overridden and the scene is built in the one under test.
                PrivacyLocalizator.GetTextValue(Accept);
                PrivacyLocalizator.activeLanguage = language;
            });
            game.Wait(0.5f);
            Assert.Empty(TextCheck.Faults(game.Run));
        });
    }

    /// <summary>
    /// The text wraps at a width of 100 and outgrows the scroller, which is only 10 high. The
    /// content must become as high as the text plus the panel's 40, and the follower must then take
    /// the same height with the view at 1.
    /// </summary>
    [Fact]
    public void Content_is_fitted_to_its_text_and_the_panel_under_it()
    {
        StartServices();
        Node text = Kit.Field(Ink.Dark(20), 100, 0, "one two three four five six"), panel = new Node().Sized(100, 40);
        Node content = new Node().Holding(text), follower = new();
        Node scroller = Kit.Scroller(follower).Sized(100, 10).Out(out ScrollView view);
        game.Run.Scenes.Root.Add(scroller.Holding(content).With(new TextComponentResize
        {
            Content = content,
            TextComponent = text.Get<Label>(),
            ChecksPanel = panel,
            isStartscreen = true,
        }));
        follower.At(0, -30).Add(new ContentResize { Scroll = view, Transform = text, DownPanel = panel });

        Assert.Equal(content.Bounds.Min.Y, text.Bounds.Min.Y, 0.01f);
        Assert.Equal(text.Get<Label>()!.PreferredHeight + 40, content.Height);
        // The follower adjusts only after a short while, unlike the content, which is right at
        // once.
        game.Wait(0.21f);
        Assert.Equal((content.Height, 1f), (follower.Height, view.VerticalPosition));
    }

    /// <summary>The policy of the consent window, for a player who has played before, or of the settings.</summary>
    PolicyReader OpenPolicy(bool inSettings)
    {
        // The settings can be reached only by a player who is not asked for consent at the start,
        // so here the key is left in place.
        if (inSettings)
        {
            game.Start().WaitUntil(() => game.CanClick("settings"));
            game.Click("settings");
            game.Click("PrivacyPolicy.PolicyButton");
            return game.The<PrivacyPolicyLookWindow>();
        }
        // Without the key the start leads to the consent window.
        game.Prefs.DeleteKey(PrivacyPolicyApplyWindow.PrefsKeyAppear);
        game.Start().WaitUntil(() => game.CanClick(Accept));
        return game.The<PrivacyPolicyApplyWindow>();
    }

    /// <summary>The "npa" of the latest requests for the banner, the interstitial and the video.</summary>
    string Asked() => string.Join(' ', ((string[])["banner", "interstitial", "video"]).Select(Npa(Network.Requests)));

    /// <summary>The "npa" of the request that the latest advert of this kind on screen was loaded by.</summary>
    string Shown(string kind) => Npa(Network.Shown)(kind);

    /// <summary>
    /// Returning a function lets Asked pass it to Select and Shown call it directly. A kind without
    /// a request throws, so both may be used only once such an advert was requested or shown.
    /// </summary>
    static Func<string, string> Npa(Dictionary<string, AdRequest> requests) =>
        kind => requests[$"house/default/{kind}"].Extras["npa"];
}
