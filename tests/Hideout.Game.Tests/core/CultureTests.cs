/*
 * Repeats one scenario under three cultures. CultureScope switches the thread first, then a
 * MetaWorld reads table values, spends upgrades and shows prices. A second MetaWorld on the same
 * MemoryPrefs must read back the saved gold and speed level.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Meta;

namespace Hideout.Game.Tests.Core;

/// <summary>
/// The game reads its tables and saves and shows its numbers the same way on every system: decimal
/// commas (German) and the dotless i of Turkish change nothing.
/// </summary>
public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    public void Tables_saves_and_shown_numbers_do_not_follow_the_system_culture(string culture)
    {
        using var scope = new CultureScope(culture);
        var prefs = new MemoryPrefs();
        using (var meta = new MetaWorld(prefs))
        {
            Assert.Equal(5.2f, meta.Tables.GetChInfo(2)!.moveSpeed);
            Assert.Equal(0.2f, meta.Tables.GetNextUpgradeInfo(UpgradeType.Speed)!.addValue);

            // Adding the difference brings the gold to exactly 12345 whatever the new save starts
            // with; a value of five digits is needed to show the thousands separator.
            meta.User.AddGoldDrop(12345 - meta.User.Gold);
            for (var i = 0; i < 8; i++) meta.User.SaveUpgrade(UpgradeType.Speed);
            meta.UI.m_uiChoiceSeeHide!.SetUpgradeInfo();
            Assert.Equal("1,000", meta.UI.m_uiChoiceSeeHide.text_SpeedUpPrice!.text);
            Assert.Equal("12,345", meta.UI.uiTextManager!.m_gold!.text);

            var inventory = meta.UI.m_uiInventoryPopup!;
            inventory.gameObject.SetActive(true);
            meta.User.AddMaxStep(ItemType.Hammer, 8);
            inventory.Open(ItemType.Hammer);
            Assert.Equal("3,000", inventory.Hammers.Single(c => c.Id == 8).text_PriceGold!.text);
            Assert.Equal("9.5", UITextManager.PlayTimeText(9.5f));
        }

        // The first world is already disposed, so these values can only come from what it wrote to
        // prefs.
        using var reloaded = new MetaWorld(prefs);
        Assert.Equal((12345, 8), (reloaded.User.Gold, reloaded.User.SpeedLevel));
        Assert.Equal(0, reloaded.World.Log.ErrorCount);
    }
}
