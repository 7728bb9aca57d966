using System.Text.Json;

namespace Vorlik.Tests;

public sealed class ConsentTests : ServiceRig
{
    const string Accept = "PrivacyPolicy.Apply", Decline = "PrivacyPolicy.Decline";

    [Theory]
    [InlineData(Accept, "0")]
    [InlineData(Decline, "1")]
    public void Either_answer_is_asked_once_and_every_request_carries_it(string answer, string npa)
    {
        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy);
        game.Click(answer);
        game.WaitUntil(() => game.Scene == SceneNames.Start, 1);
        Assert.Equal(npa, Network.Requests["house/default/banner"].Extras["npa"]);
        game.Kill();

        game.Start().WaitUntil(() => game.Scene == SceneNames.Start || game.Shows<PrivacyPolicyApplyWindow>(), 7);
        Assert.Equal(SceneNames.Start, game.Scene);
        Assert.Equal([npa, npa, npa], Network.Requests.Values.Select(request => request.Extras["npa"]));
    }

    [Fact]
    public void Both_checkboxes_show_one_choice_and_a_withdrawal_asks_again()
    {
        game.AsPlayerAfter(3).Prefs.DeleteKey(PrivacyPolicyApplyWindow.PrefsKeyAppear);
        game.Start(SceneNames.Policy).Click("PrivacyPolicy.PersonalAds");
        Assert.Equal("1", Network.Requests["house/default/interstitial"].Extras["npa"]);
        game.Click(Accept);
        game.Click("settings");
        Assert.False(game.The<SettingsWindow>().Checkbox!.IsOn);

        game.Click("Personalized ads");
        game.Click("PrivacyPolicy.PolicyButton");
        game.Click(Decline);
        Assert.Equal(SceneNames.Start, game.Scene);
        game.Click(Decline);

        Assert.True(game.CanClick(Accept));
        Assert.True(game.The<PersonolizedAdsCheck>().CheckBox!.IsOn);
    }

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
        Assert.Equal(shown.PreferredHeight, game.The<ScrollView>().Content.Height);
        game.Draw().Dispose();
    }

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
                PrivacyLocalizator.GetTextValue(Accept);
                PrivacyLocalizator.activeLanguage = language;
            });
            game.Wait(0.5f);
            Assert.Empty(TextCheck.Faults(game.Run));
        });
    }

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
        game.Wait(0.21f);
        Assert.Equal((content.Height, 1f), (follower.Height, view.VerticalPosition));
    }
}
