using System.Globalization;

namespace Hideout.Game;

/// <summary>The bonus roulette popup: the event gold, a twelve-sector wheel under a pointer, the video spin and Next.</summary>
internal static class RouletteBuilder
{
    /// <summary>Sector multipliers clockwise from the top, and their draw weights.</summary>
    static readonly int[] MultiValues = [2, 3, 2, 4, 2, 5, 2, 3, 2, 4, 3, 10];
    static readonly float[] MultiProb = [14, 10, 14, 6, 14, 4, 14, 10, 14, 6, 10, 1];
    const float WheelSize = 640f;
    const float RimWidth = 24f;
    /// <summary>The pointer stands over the wheel's top; the wheel's holder keeps room for it.</summary>
    const float PointerRoom = 50f;
    static readonly Vector2 NextSize = new(420f, 110f);
    /// <summary>Sector numbers stand this far from the wheel's centre, out where a sector is widest.</summary>
    const float MultiRadius = WheelSize * 0.37f;
    /// <summary>
    /// A sector's number and its box, as big as the number needs at twice its size: the box stays in
    /// its sector, so neighbours turned with their sectors keep apart at the largest text size.
    /// </summary>
    const float MultiFont = 48f;
    static readonly Vector2 MultiBox = new(88f, 116f);
    /// <summary>The ten has a digit more, so it stands smaller in a wider, shorter box.</summary>
    const float TenFont = 36f;
    static readonly Vector2 TenBox = new(100f, 88f);

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("RoulettePopup", root, "roulette.title", UIPalette.Gold, out var panel, UILayout.WideCardWidth);
        var popup = panel.AddComponent<UIRoulettePopup>();
        popup.multiValues.AddRange(MultiValues);
        popup.multiProb.AddRange(MultiProb);
        // The gold won above the wheel, or beside it in a wide window.
        var parts = Containers.Adaptive("Parts", card.Body, UILayout.CardPartsRowFrom, UILayout.CardPadding, justify: LayoutAlign.Center).Fit();

        var gold = PopupWidgets.CoinAmount(parts.transform, "EventGold", 120f, "0");
        popup.text_EventGold = gold;
        var rolling = gold.AddComponent<RollingNumber>();
        rolling.m_numberText = gold;
        popup.text_EventGoldRolling = rolling;
        popup.goldAni = gold.transform.parent!.gameObject.AddComponent<UIAnimation>();

        var wheel = UIFactory.Node("Wheel", parts.transform).Fixed(new Vector2(WheelSize + 2f * RimWidth, WheelSize + 2f * RimWidth + PointerRoom));
        popup.rotateBoard = BuildWheel(wheel);
        BuildPointer(wheel);

        var again = PopupWidgets.Offer(card.Buttons, "roulette.again", popup.StartRotate_OnClick);
        popup.btn_Ads = again.gameObject;
        var next = UIFactory.Growing(UIFactory.RoundButton("Next", card.Buttons, "common.next", UIPalette.Primary, NextSize, popup.Next_OnClick, 50f));
        popup.btn_Next = next.gameObject;
        ui.mainButtons.Add(next);
        ui.m_uiRoulettePopup = popup;
    }

    static GameObject BuildWheel(Transform holder)
    {
        var rim = UIFactory.Box("Rim", holder, UIPalette.GoldDark, WheelSize * 0.5f + RimWidth);
        rim.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, WheelSize * 0.5f + RimWidth), new Vector2(WheelSize + 2f * RimWidth));
        var board = UIFactory.Node("RotateBoard", rim.transform);
        board.At(new Vector2(0.5f), Vector2.Zero, new Vector2(WheelSize));
        var share = 1f / MultiValues.Length;
        for (var i = 0; i < MultiValues.Length; i++)
        {
            // Sector i runs clockwise from the top through i / n of a turn; a wheel turned by its angle puts it under the pointer.
            var sector = UIFactory.Box("Sector" + i, board, SectorColor(i), WheelSize * 0.5f);
            sector.rectTransform.Stretch();
            sector.fillMethod = FillMethod.Radial360;
            sector.fillAmount = share;
            sector.transform.localRotation = Quat.Euler(0f, 0f, -360f * share * i);

            var middle = (i + 0.5f) * share * MathF.Tau;
            var ten = MultiValues[i] == 10;
            var label = UIFactory.Number("Multi" + i, board, string.Format(CultureInfo.InvariantCulture, "x{0}", MultiValues[i]), ten ? TenFont : MultiFont);
            label.rectTransform.At(new Vector2(0.5f), new Vector2(MathF.Sin(middle), MathF.Cos(middle)) * MultiRadius, ten ? TenBox : MultiBox);
            label.transform.localRotation = Quat.Euler(0f, 0f, -360f * share * (i + 0.5f));
        }
        var hub = UIFactory.Circle("Hub", board, UIPalette.White, 130f, Vector2.Zero);
        var coin = UIFactory.Node("Coin", hub.transform);
        coin.Stretch(18f);
        Icons.Coin(coin);
        return board.gameObject;
    }

    /// <summary>
    /// The x10 test comes first, or sector 11 would be purple as an odd index. An even number of
    /// sectors keeps the colours alternating where the last meets the first.
    /// </summary>
    static Color SectorColor(int i) => MultiValues[i] == 10 ? UIPalette.Danger : i % 2 == 0 ? UIPalette.Blue : UIPalette.Purple;

    /// <summary>The pointer and its pin, over the top of the wheel's rim.</summary>
    static void BuildPointer(Transform holder)
    {
        var top = new Vector2(0f, -PointerRoom - RimWidth);
        var pointer = UIFactory.Box("Pointer", holder, UIPalette.Danger, 12f);
        pointer.rectTransform.At(new Vector2(0.5f, 1f), top + new Vector2(0f, 10f), new Vector2(70f));
        pointer.transform.localRotation = Quat.Euler(0f, 0f, 45f);
        var pin = UIFactory.Circle("Pin", holder, UIPalette.White, 40f, Vector2.Zero);
        pin.rectTransform.At(new Vector2(0.5f, 1f), top + new Vector2(0f, 30f), new Vector2(40f));
        pin.color = UIPalette.Shade(UIPalette.Danger, 0.3f);
    }
}
