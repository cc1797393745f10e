using System.Numerics;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>Runs the demo: the joystick walks the player, the ring counts down, the button shakes the panel.</summary>
public sealed class DemoDirector : Component
{
    const float RoundSeconds = 10f;
    const float WalkSpeed = 4f;

    Transform? player;
    DemoHud? hud;
    AudioSource? music;
    AudioClip? click;
    int shownSeconds = -1;
    int coins = 1250;
    readonly string[] secondLabels = new string[(int)RoundSeconds + 1];

    public void Setup(Transform playerTransform, DemoHud widgets)
    {
        player = playerTransform;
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

    protected override void Update()
    {
        if (hud is null || player is null) return;
        var direction = hud.joystick.Direction;
        if (direction != Vector2.Zero)
        {
            var move = new Vector3(direction.X, 0f, direction.Y);
            var next = player.position + move * WalkSpeed * Time.deltaTime;
            player.position = new Vector3(Math.Clamp(next.X, -6.3f, 6.3f), 0f, Math.Clamp(next.Z, -9.3f, 11.3f));
            player.rotation = Quat.RotateTowards(player.rotation, Quat.LookRotation(move), 720f * Time.deltaTime);
        }
        var left = RoundSeconds - Mathf.Repeat(Time.time, RoundSeconds);
        hud.timerRing.fillAmount = left / RoundSeconds;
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
