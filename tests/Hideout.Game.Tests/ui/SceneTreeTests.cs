/*
 * Checks that the screens built in code are complete, so that a missing button binding or popup
 * shows up here and not as a dead control in play. One test walks the tree of a loaded world; the
 * other follows the loading screen from the first frame.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

public sealed class SceneTreeTests
{
    [Fact]
    public void Every_button_of_the_screens_is_bound_and_every_popup_the_manager_opens_exists()
    {
        using var world = GameWorld.Loaded();
        var ui = UIManager.instance!;
        // Inactive objects are included because popups stay hidden until opened, and their buttons
        // need a binding too.
        var buttons = ui.GetComponentsInChildren<Button>(includeInactive: true);
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.True(b.onClick.listenerCount > 0, $"{b.name} under {b.transform.parent?.name} is not bound"));

        Component?[] popups =
        [
            ui.m_uiChoiceSeeHide, ui.m_uiClearRewardInfo, ui.m_uiInventoryPopup, ui.m_uiHideSelectRandom, ui.m_uiKeyBoxOpenPopup,
            ui.m_uiStageLevelInfo, ui.m_uiSeekerRVPopup, ui.m_uiErrorPopup, ui.m_uiSettingPopup, ui.m_uiRatePopup,
            ui.m_uiSeekerExtraTimePopup, ui.m_uiRoulettePopup, ui.m_uiSeekerPlayPopup, ui.m_uiAgreementPopup, ui.uiTextManager,
        ];
        Assert.All(popups, Assert.NotNull);
        // Notices are looked up by the number of their ErrorType, so a new error kind needs its
        // own entry in the list.
        Assert.Equal(Enum.GetValues<ErrorType>().Length, ui.m_uiErrorPopup!.errors.Count);
        Assert.Equal(3, ui.m_onKeys.Count);
        Assert.Equal(2, ui.m_cameraModes.Count);
        Assert.Equal(UILayout.DropPoolSize, ui.m_dropItemList.Count);
    }

    [Fact]
    public void The_loading_screen_shows_from_start_up_until_the_first_stage_and_then_fades()
    {
        // Starts from a newly created world, not a loaded one, so that the loading screen is still
        // up after one frame.
        using var world = GameWorld.Create();
        world.Step(GameWorld.Dt);
        var ui = UIManager.instance!;
        Assert.True(ui.m_gameLoading!.activeSelf);
        Assert.False(ui.m_stageLoading!.activeSelf);
        world.RunFor(3.6f);
        Assert.False(ui.m_gameLoading.activeSelf);
    }
}
