/*
 * Builds the roulette popup's widgets and hands the moving parts to UIRoulettePopup, which is
 * added to the panel before the buttons because they take its methods as handlers. MultiValues
 * both draws the wheel and goes to the popup beside MultiProb, so one table decides what a sector
 * shows and what the popup holds for it. BuildWheel returns the board that turns, and BuildPointer
 * adds the mark that does not. The UIManager receives the popup last, with these references
 * already set.
 */
using System.Globalization;

namespace Hideout.Game;

/// <summary>The bonus roulette popup: the event gold, a twelve-sector wheel under a pointer, the video spin and Next.</summary>
internal static class RouletteBuilder
{
    /// <summary>Sector multipliers clockwise from the top, and their draw weights.</summary>
    static readonly int[] MultiValues = [2, 3, 2, 4, 2, 5, 2, 3, 2, 4, 3, 10];
    /// <summary>
    /// Entry i belongs to sector i, so both arrays must keep the same length and order. The weights
    /// are relative and add up to 117: the five x2 sectors hold 70 of it, the x10 sector 1.
    /// </summary>
    static readonly float[] MultiProb = [14, 10, 14, 6, 14, 4, 14, 10, 14, 6, 10, 1];
    const float WheelSize = 640f;
    const float WheelY = -20f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("RoulettePopup", root, "roulette.title", UIPalette.Gold, 1400f, out var panel);
        var popup = panel.AddComponent<UIRoulettePopup>();
        popup.multiValues.AddRange(MultiValues);
        popup.multiProb.AddRange(MultiProb);
        var body = UISceneBuilder.Body(card);

        var gold = MetaWidgets.CoinAmount(body, "EventGold", new Vector2(-20f, 450f), 120f, "0");
        popup.text_EventGold = gold;
        var rolling = gold.AddComponent<RollingNumber>();
        rolling.m_numberText = gold;
        popup.text_EventGoldRolling = rolling;
        popup.goldAni = gold.transform.parent!.gameObject.AddComponent<UIAnimation>();

        popup.rotateBoard = BuildWheel(body);
        // The pointer hangs on the body, not on the board, so it stays still while the wheel
        // turns.
        BuildPointer(body);

        var again = SeekerPopupsBuilder.OfferButton(card, "roulette.again", popup.StartRotate_OnClick);
        popup.btn_Ads = again.gameObject;
        var next = UIFactory.RoundButton("Next", card, "common.next", UIPalette.Primary, new Vector2(420f, 110f), popup.Next_OnClick, 50f);
        ((RectTransform)next.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(420f, 110f));
        popup.btn_Next = next.gameObject;
        ui.mainButtons.Add(next);
        ui.m_uiRoulettePopup = popup;
    }

    static GameObject BuildWheel(Transform body)
    {
        var rim = UIFactory.Box("Rim", body, UIPalette.GoldDark, WheelSize * 0.5f + 24f);
        rim.rectTransform.At(new Vector2(0.5f), new Vector2(0f, WheelY), new Vector2(WheelSize + 48f));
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

            // The angle of the sector's middle, clockwise from the top, hence sine for x and
            // cosine for y: sector 0 gives 15 degrees and, at radius 230.4, a label near (60,
            // 223).
            var middle = (i + 0.5f) * share * MathF.Tau;
            var label = UIFactory.Number("Multi" + i, board, string.Format(CultureInfo.InvariantCulture, "x{0}", MultiValues[i]), MultiValues[i] == 10 ? 62f : 54f);
            label.rectTransform.At(new Vector2(0.5f), new Vector2(MathF.Sin(middle), MathF.Cos(middle)) * WheelSize * 0.36f, new Vector2(150f, 80f));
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

    static void BuildPointer(Transform body)
    {
        var pointer = UIFactory.Box("Pointer", body, UIPalette.Danger, 12f);
        pointer.rectTransform.At(new Vector2(0.5f), new Vector2(0f, WheelY + WheelSize * 0.5f + 10f), new Vector2(70f));
        // Turned 45 degrees, the square becomes a diamond whose lower corner reaches about 40
        // units inside the wheel's top edge.
        pointer.transform.localRotation = Quat.Euler(0f, 0f, 45f);
        var pin = UIFactory.Circle("Pin", body, UIPalette.White, 40f, new Vector2(0f, WheelY + WheelSize * 0.5f + 30f));
        pin.color = UIPalette.Shade(UIPalette.Danger, 0.3f);
    }
}
