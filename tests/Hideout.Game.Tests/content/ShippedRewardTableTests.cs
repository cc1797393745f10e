using Hideout.Game.Tests.Meta;

namespace Hideout.Game.Tests.Content;

/// <summary>The shipped reward table is a chain the clear screen walks to its end: every prize can be won.</summary>
public sealed class ShippedRewardTableTests
{
    [Fact]
    public void Successive_clears_reach_every_prize_of_the_shipped_table()
    {
        using var meta = new MetaWorld();
        var rows = meta.Tables.RewardInfoList.ToList();
        Assert.NotEmpty(rows);
        var panel = meta.UI.m_uiClearRewardInfo!;
        var won = new List<int>();

        // Two clears per prize; a row the steps can never unlock would keep the walk on it until the cap.
        for (var clear = 0; clear < rows.Count * 2 + 2 && meta.User.GetRewardIndex() != 0; clear++)
        {
            var index = meta.User.GetRewardIndex();
            meta.UI.StageClear();
            meta.Run(1.2f);
            meta.RunReal(MetaClips.RevealFrame + 0.1f);
            if (!panel.IsPrizeOffered) continue;
            won.Add(index);
            // Alternate the two answers, so both the video path and the inventory path are walked.
            if (won.Count % 2 == 0) meta.WithVideo(1, panel.GetAds_OnClick);
            else panel.NoThanks_OnClick();
            Assert.True(meta.UI.IsClickClearUI);
        }

        Assert.Equal(rows.Select(r => r.index), won);
        Assert.Equal(0, meta.User.GetRewardIndex());
        foreach (var row in rows)
        {
            var isCh = row.itemType == (int)ItemType.Ch;
            Assert.True(isCh ? meta.User.IsHaveCh(row.id) || meta.User.IsMaxStepCh(row.id)
                : meta.User.IsHaveHammer(row.id) || meta.User.IsMaxStepHammer(row.id), $"prize of row {row.index}");
            Assert.NotNull(isCh ? meta.Tables.GetChInfo(row.id) : meta.Tables.GetHammerInfo(row.id));
        }
    }
}
