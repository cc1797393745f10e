/*
 * Checks the settings, rating, error and consent popups by opening them from a lobby and calling
 * their click handlers. Answers are read back from UserDataManager, and opened pages from the list
 * the test app keeps. Web addresses come from the GameSettings service, so a test that follows a
 * link sets its own settings before the tap. The joining of site and path is checked on its own,
 * without a world.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

public sealed class PopupTests
{
    [Fact]
    public void The_sound_and_vibration_switches_are_saved_and_the_sound_applied_at_once()
    {
        using var game = UiWorld.Lobby();
        UiWorld.Ui.Setting_OnClick();
        var popup = UiWorld.Ui.m_uiSettingPopup!;
        Assert.True(popup.check_Sound!.activeSelf);

        popup.Sound_OnClick();
        popup.Vibrate_OnClick();
        // The switches are stored as 1 and 0 and both start on, so one press each leaves two
        // zeros.
        Assert.Equal((0, 0), (UserDataManager.instance!.Sound, UserDataManager.instance.Vibrate));
        Assert.Equal(0f, AudioListener.volume);
        Assert.False(popup.check_Sound.activeSelf);

        popup.Close_OnClick();
        UiWorld.Ui.Setting_OnClick();
        Assert.False(popup.check_Vibrate!.activeSelf); // read back from the save when shown again
        popup.Sound_OnClick();
        Assert.Equal(1f, AudioListener.volume);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    public void Rating_stores_the_answer_and_opens_the_store_only_for_four_stars_or_more(int stars, int opened)
    {
        using var game = UiWorld.Lobby();
        // This settings object holds only the entries listed, so the save key is given along with
        // the store address.
        game.World.Services.Set(new GameSettings(new Dictionary<string, string>
        {
            [GameSettings.SaveKeyName] = GameWorld.TestSaveKey,
            [UIRatePopup.StoreUrlSetting] = "https://store.example.com/hideout",
        }));
        UiWorld.Ui.OpenRatePopup();
        var rate = UiWorld.Ui.UiRatePopup!;
        Assert.True(rate.btn_Rate_Dis!.activeSelf);
        rate.RateSelect_OnClick(stars);
        // Stars light from the left up to the chosen count: 3 gives on, on, on, off, off.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < stars), rate.rates.Select(s => s.activeSelf));
        rate.Rate_OnClick();

        // Rate becomes 1 for three stars as well as for five: it records that an answer was given,
        // not how many stars.
        Assert.Equal(1, UserDataManager.instance!.Rate);
        Assert.Equal(opened, ((TestAppInfo)game.World.App).OpenedUrls.Count);
        Assert.True(rate.thanks!.activeSelf);
        Assert.False(rate.rate!.activeSelf);
    }

    [Fact]
    public void A_repeated_error_replays_its_notice_from_the_start()
    {
        using var game = UiWorld.Lobby();
        // The notices are looked up by the enum's number, so their order in the list has to match
        // ErrorType.
        var notice = UiWorld.Ui.m_uiErrorPopup!.errors[(int)ErrorType.Gold];
        var animation = notice.GetComponent<UIAnimation>()!;
        UiWorld.Ui.SetErrorPopup(ErrorType.Gold);
        // Long enough for the first showing to play out, so the second call meets a finished
        // animation and not a running one.
        game.World.RunFor(1.9f);
        Assert.False(animation.isPlaying);

        UiWorld.Ui.SetErrorPopup(ErrorType.Gold);
        Assert.True(notice.activeSelf);
        Assert.Equal(UIClips.ErrorPopup, animation.clipName);
        Assert.False(UiWorld.Ui.m_uiErrorPopup.errors[(int)ErrorType.Ads].activeSelf);
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, true)]
    [InlineData(SystemLanguage.English, false)]
    public void The_consent_popup_asks_korean_systems_at_every_stage_start_until_accepted(SystemLanguage language, bool asked)
    {
        using var game = UiWorld.Lobby();
        ((TestAppInfo)game.World.App).SystemLanguage = language;
        var consent = UiWorld.Ui.m_uiAgreementPopup!;
        // The lobby was already set up before the language changed, so Initialize is run again to
        // repeat the check made at a stage start.
        UiWorld.Ui.Initialize();
        Assert.Equal(asked, consent.gameObject.activeSelf);
        if (!asked) return;

        game.World.Services.Set(new GameSettings(new Dictionary<string, string>
        {
            [GameSettings.SaveKeyName] = GameWorld.TestSaveKey,
            [UIAgreementPopup.SiteUrlSetting] = "https://www.example.com",
        }));
        consent.Terms_OnClick();
        consent.Policy_OnClick();
        Assert.Equal(new[] { "https://www.example.com/termskr/", "https://www.example.com/privacykr/" }, ((TestAppInfo)game.World.App).OpenedUrls);
        consent.Agreement_OnClick();
        // The acceptance is saved, so the same check that opened the popup before now leaves it
        // closed.
        UiWorld.Ui.Initialize();
        Assert.False(consent.gameObject.activeSelf);
        Assert.True(UserDataManager.instance!.Agreement);
    }

    [Theory]
    [InlineData("https://www.example.com", "/terms/", "https://www.example.com/terms/")]
    [InlineData("https://www.example.com/", "/privacy/", "https://www.example.com/privacy/")]
    [InlineData("", "/terms/", null)]
    public void Page_addresses_join_the_configured_site_and_the_path(string site, string path, string? url)
    {
        Assert.Equal(url, UIAgreementPopup.PageUrl(site, path));
    }
}
