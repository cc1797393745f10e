using System.Globalization;

namespace Hideout.Game;

/// <summary>Stand-in for the event stage's bonus roulette until its wheel is built: the gold earned and a Next button.</summary>
public sealed class UIRoulettePopup : Component
{
    internal Text? text_EventGold;
    internal GameObject? btn_Next;

    public void Init()
    {
        var gold = StageManager.instance!.CurrentStage?.GetEventGoldValue ?? 0;
        if (text_EventGold != null) text_EventGold.text = string.Format(CultureInfo.CurrentCulture, "{0}", gold);
        UIFactory.Show(btn_Next, false);
    }

    public void StartRotate()
    {
        Log.Info("roulette wheel not built yet, spin skipped", 0);
        UIFactory.PopIn(btn_Next);
    }

    public void Next_OnClick()
    {
        StageManager.instance!.NextStage();
        gameObject.SetActive(false);
    }
}
