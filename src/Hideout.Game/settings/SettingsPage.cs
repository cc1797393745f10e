namespace Hideout.Game;

/// <summary>
/// One tab of the settings screen: a scrolling list that grows a row per call. Every row reads its
/// value when the screen opens and stores and applies it the moment the player changes it.
/// </summary>
public sealed class SettingsPage
{
    readonly List<Action> refreshers = new();

    internal SettingsPage(string titleKey, GameObject root, RectTransform content)
    {
        TitleKey = titleKey;
        Root = root;
        Content = content;
    }

    public string TitleKey { get; }
    public GameObject Root { get; }
    public RectTransform Content { get; }

    /// <summary>A percent slider from 0 to 100.</summary>
    public Slider Slider(string captionKey, Setting setting)
    {
        var slider = SettingsWidgets.Slider(NextControlArea(captionKey), out var value);
        void ShowValue() => value.Localize("settings.percent", setting.Get());
        slider.onValueChanged.AddListener(v =>
        {
            setting.Set((int)v);
            ShowValue();
        });
        Refresh(() =>
        {
            slider.SetValueWithoutNotify(setting.Get());
            ShowValue();
        });
        return slider;
    }

    /// <summary>An on/off switch over a 0/1 setting.</summary>
    public Toggle Toggle(string captionKey, Setting setting) => Toggle(captionKey, () => setting.IsOn, on => setting.Set(on ? 1 : 0));

    /// <summary>An on/off switch over a value kept elsewhere.</summary>
    public Toggle Toggle(string captionKey, Func<bool> get, Action<bool> set)
    {
        var toggle = SettingsWidgets.Switch(NextControlArea(captionKey));
        toggle.onValueChanged.AddListener(set);
        Refresh(() => toggle.SetIsOnWithoutNotify(get()));
        return toggle;
    }

    /// <summary>Steps through a list of values, stopping at either end; each option is a value and the text key of its name, whose "{0}" is the value.</summary>
    public Button Choice(string captionKey, Setting setting, IReadOnlyList<(int value, string key)> options)
    {
        var area = NextControlArea(captionKey);
        Text? label = null;
        void Show()
        {
            var option = options[IndexOf(setting.Get(), options)];
            label!.Localize(option.key, option.value);
        }
        void Step(int by)
        {
            // The arrows stop at the ends: a step past the largest size must not jump to the smallest.
            var index = Math.Clamp(IndexOf(setting.Get(), options) + by, 0, options.Count - 1);
            setting.Set(options[index].value);
            Show();
        }
        label = SettingsWidgets.Choice(area, () => Step(-1), () => Step(1), out var next);
        Refresh(Show);
        return next;
    }

    /// <summary>A row that shows a fixed text, such as the version.</summary>
    public Text Info(string captionKey, string value)
    {
        var area = NextControlArea(captionKey);
        return UIFactory.Label("Value", area, value, SettingsWidgets.CaptionFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleRight).Fit();
    }

    /// <summary>A row whose button runs an action, such as opening a page of its own.</summary>
    public Button Action(string captionKey, string buttonKey, Action onClick)
    {
        var area = NextControlArea(captionKey);
        var size = new Vector2(SettingsWidgets.ControlWidth, SettingsWidgets.ActionHeight);
        return UIFactory.RoundButton("Button", area, buttonKey, UIPalette.Blue, size, onClick, SettingsWidgets.ActionFont).Fitted(size);
    }

    /// <summary>Reads every row's value again; runs each time the screen opens.</summary>
    internal void RefreshAll()
    {
        foreach (var refresh in refreshers) refresh();
    }

    /// <summary>Adds a captioned row under the last one; returns the box where the row's control goes.</summary>
    RectTransform NextControlArea(string captionKey) => SettingsWidgets.ControlArea(SettingsWidgets.Row(Content, captionKey));

    void Refresh(Action refresh)
    {
        refreshers.Add(refresh);
        refresh();
    }

    static int IndexOf(int value, IReadOnlyList<(int value, string key)> options)
    {
        for (var i = 0; i < options.Count; i++)
            if (options[i].value == value) return i;
        return 0;
    }
}
