namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>One icon per hider; when the row is not full the last slot stands for the last hider.</summary>
    public void SetPlayers(int playerCount)
    {
        UIFactory.Show(m_playersRow, true);
        HideAll(m_players);
        if (playerCount == m_players.Count + 1)
            foreach (var icon in m_players) icon.SetActive(true);
        else if (m_players.Count > 0)
        {
            for (var i = 0; i < playerCount - 2 && i < m_players.Count; i++) m_players[i].SetActive(true);
            m_players[^1].SetActive(true);
        }
        HideAll(m_imgPlayersCatch);
        hiderSlots = playerCount;
    }

    /// <summary>The character count of the last <see cref="SetPlayers"/>, seeker included.</summary>
    int hiderSlots;

    public void SetPlayerCatch()
    {
        catchCount++;
        ShowCatchMarks(animateNewest: true);
    }

    public void SetPlayerRevive()
    {
        catchCount = Math.Max(0, catchCount - 1);
        ShowCatchMarks(animateNewest: false);
    }

    void ShowCatchMarks(bool animateNewest)
    {
        foreach (var mark in m_imgPlayersCatch)
        {
            mark.GetComponent<UIAnimation>()?.Stop();
            mark.SetActive(false);
            mark.transform.localScale = Vector3.One;
        }
        for (var i = 0; i < catchCount && i < m_imgPlayersCatch.Count; i++) m_imgPlayersCatch[i].SetActive(true);
        if (animateNewest && catchCount >= 1 && catchCount <= m_imgPlayersCatch.Count)
            m_imgPlayersCatch[catchCount - 1].GetComponent<UIAnimation>()?.Play(UIClips.HidePlayerOffAppear);
        var rowFull = hiderSlots == m_players.Count + 1;
        if (!rowFull && catchCount + 1 == hiderSlots && m_imgPlayersCatch.Count > 0) m_imgPlayersCatch[^1].SetActive(true);
    }

    public void SetLastOne(bool seek)
    {
        UIFactory.PopIn(seek ? m_manLeftNoti : m_lastPlayerNoti);
        StartCoroutine(HideLastOne());
    }

    IEnumerator<Wait> HideLastOne()
    {
        yield return Wait.Seconds(2.1f);
        HideLastOneNotices();
    }

    /// <summary>Takes the last-one notices down at once, so a result screen never shows under one.</summary>
    void HideLastOneNotices()
    {
        UIFactory.Show(m_manLeftNoti, false);
        UIFactory.Show(m_lastPlayerNoti, false);
    }
}
