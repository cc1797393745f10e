/*
 * Drives a looping ten-second countdown and a button that pays coins, on widgets handed in from
 * outside. Setup has to come before Start, which plays the opening animations only if the widgets
 * are there, then builds the sounds. After that Update redraws the countdown and button clicks
 * reach OnStart.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>Runs the demo's HUD: the ring counts down, the button shakes the panel and pays coins.</summary>
public sealed class DemoDirector : Component, IUpdate
{
    const float RoundSeconds = 10f;
    DemoHud? hud;
    AudioSource? music;
    AudioClip? click;
    /// <summary>
    /// Starts at a value no countdown second takes, so the first update writes the label.
    /// </summary>
    int shownSeconds = -1;
    int coins = 1250;
    readonly string[] secondLabels = new string[(int)RoundSeconds + 1];

    public void Setup(DemoHud widgets)
    {
        hud = widgets;
        for (var i = 0; i < secondLabels.Length; i++) secondLabels[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        widgets.startButton.onClick.AddListener(OnStart);
        widgets.joystick.onRelease.AddListener(() => world.Haptics.Play(HapticStrength.Light));
    }

    protected override void Start()
    {
        hud?.startButton.GetComponent<UIAnimation>()?.Play("Pulse");
        hud?.panel.Play("SlideInDown");
        click = Synth.Sweep("Click", 880f, 1320f, 0.09f, Waveform.Square, Envelope.Click, 0.4f);
        music = AddComponent<AudioSource>();
        music.clip = Synth.Sequence("DemoLoop", DemoTune.Notes, 132f);
        music.loop = true;
        music.volume = 0.35f;
        music.Play();
    }

    void IUpdate.Update()
    {
        if (hud is null) return;
        var left = RoundSeconds - Mathf.Repeat(Time.time, RoundSeconds);
        hud.timerRing.fillAmount = left / RoundSeconds;
        // Rounded up, so the label runs from 10 down to 1: at time 13.2, left is 6.8, the ring
        // 0.68 and the label 7.
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            hud.timerText.text = secondLabels[Math.Clamp(seconds, 0, secondLabels.Length - 1)];
        }
    }

    void OnStart()
    {
        hud?.panel.Play("Shake");
        coins += 10;
        if (hud is not null) hud.coinText.text = $"{coins:N0} 金币";
        world.Haptics.Play(HapticStrength.Medium);
        if (click is not null) music?.PlayOneShot(click);
    }
}
