namespace Hideout.Game;

/// <summary>
/// Layout numbers of every screen on the 1080x1920 portrait canvas, in one place for the designer.
/// Sizes are canvas units; a position is the pivot's offset from its anchor.
/// </summary>
internal static class UILayout
{
    // Shared shapes.
    public const float ButtonHeight = 150f;
    public const float ButtonWide = 620f;
    public const float ButtonRadius = 48f;
    public const float ButtonFont = 64f;
    public const float ButtonDepth = 12f;
    public const float SmallButton = 120f;
    public const float CardRadius = 56f;
    public const float CardWidth = 900f;
    /// <summary>A card of two parts, side by side where the window is wide enough.</summary>
    public const float WideCardWidth = 1700f;
    /// <summary>The body width from which a card's two parts stand side by side.</summary>
    public const float CardPartsRowFrom = 1500f;
    public const float TitleFont = 92f;
    public const float BodyFont = 50f;
    public const float NumberOutline = 5f;

    // Top bar (gold, keys, settings) in the lobby and during play.
    /// <summary>The top bar's margin from the screen's edges, and the middle of its row.</summary>
    public const float TopBarSide = 30f;
    public const float TopBarMiddleY = -80f;
    public const float TopBarHeight = 100f;
    public const float TopBarGap = 24f;
    public const float GoldPlateWidth = 330f;
    public const float GoldPlateHeight = 96f;
    public const float GoldCoinSize = 84f;
    public const float KeySlotSize = 70f;
    public const float KeySlotGap = 14f;
    public const float KeyBoxSize = 70f;

    // Lobby.
    public const float StageLabelFont = 96f;
    /// <summary>From this canvas width the lobby stands its panels beside the arena; below it they stack over it, as on a phone.</summary>
    public const float LobbyRowFromWidth = 1200f;
    /// <summary>The width of the lobby's side columns in a wide window: an upgrade card and its margins.</summary>
    public const float LobbySideWidth = 440f;
    /// <summary>Room the lobby keeps under the top bar.</summary>
    public const float LobbyTop = TopBarSide + TopBarHeight + 10f;
    public const float ProgressHeight = 150f;
    public const float ProgressPicture = 130f;
    public const float ProgressStep = 100f;
    public const float ProgressStepGap = 130f;
    public const float ProgressSpacing = 75f;
    public const float UpgradeCardWidth = 420f;
    public const float UpgradeCardHeight = 300f;
    public const float UpgradeCardGap = 30f;
    /// <summary>From this width the two upgrade cards stand side by side.</summary>
    public const float UpgradeCardsRowFrom = 2f * UpgradeCardWidth + UpgradeCardGap;
    /// <summary>The bottom promotion strip's height; the lobby's start button keeps a clear gap above it.</summary>
    public const float PromoStripHeight = 150f;
    public const float LobbyBottom = PromoStripHeight + 30f;
    public const float StartButtonWidth = ButtonWide + 120f;
    public const float StartButtonHeight = ButtonHeight + 10f;
    public const float InventoryButtonWidth = 330f;
    public const float InventoryButtonHeight = 120f;
    public const float DailyButtonSize = 150f;
    /// <summary>Room between the hiders, hammers and daily buttons, for a badge.</summary>
    public const float RosterGap = 30f;
    /// <summary>From this width the hiders, hammers and daily buttons stand in a row.</summary>
    public const float RosterRowFrom = 2f * InventoryButtonWidth + DailyButtonSize + 2f * RosterGap;
    public const float PanelGap = 30f;

    // Play HUD: one column down the window, the clock group at its top, the passing notices in the
    // upper middle, the guide's tips and hints at its foot, clear of the promotion strip.
    public const float HudTopMargin = 105f;
    public const float HudSideMargin = 40f;
    public const float HudSpacing = 20f;
    /// <summary>From this canvas width the hider icons stand beside the clock rather than under it.</summary>
    public const float HudRowFromWidth = 1200f;
    /// <summary>The notices sit a quarter of the way down the room between the clock group and the tips, above the character.</summary>
    public const float NoticeAbove = 1f;
    public const float NoticeBelow = 3f;
    public const float ClockSize = 190f;
    public const float ClockRim = 10f;
    public const float ClockRing = 22f;
    public const float ClockFont = 80f;
    public const float HiderIconSize = 78f;
    public const float HiderIconGap = 18f;
    public const int HiderIconSlots = 7;
    public const float ExtraTimeHeight = 120f;
    public const float ExtraTimeIcon = 70f;
    public const float ExtraTimeFont = 58f;
    public const float ExtraTimeIconRoom = 108f;
    public const float ExtraTimeMargin = 30f;
    /// <summary>Where the result flash shows over the arena, up from the middle.</summary>
    public const float NoticeY = 260f;
    public const float HideCountFont = 240f;
    public const float HideCountCaptionFont = 80f;
    /// <summary>How far past its box, as a share of its font size, the count's number pops at each tick.</summary>
    public const float HideCountPop = 0.15f;
    public const float NoticeDepth = 8f;
    public const float NoticePadding = 20f;
    public const float GoldBarsHeight = 90f;
    public const float GoldBarsPadding = 30f;
    public const float GoldBarsCoin = 64f;
    public const float GoldBarsFont = 40f;
    public const float JoystickY = 420f;
    public const float JoystickSize = 300f;
    public const float JoystickHandle = 140f;
    /// <summary>The camera button's corner: in from the right edge, up from the bottom over the joystick's reach.</summary>
    public const float CameraButtonMargin = 30f;
    public const float CameraButtonLift = 580f;
    public const float ManualHideWidth = 220f;
    public const float ManualHideFont = 48f;
    public const float GuideTipFont = 52f;
    public const float GuideTipPadding = 18f;
    /// <summary>A tip or hint plate is never narrower than this, so a short one still reads as a plate.</summary>
    public const float GuideTipLeastWidth = 760f;
    /// <summary>Tips wrap at this width in a wide window, a line a player takes in at a glance.</summary>
    public const float GuideTipMostWidth = 1800f;
    /// <summary>A hint's words wrap at this width, which the narrowest window still holds beside a pad glyph.</summary>
    public const float GuideHintWordsMostWidth = 760f;
    public const float GuideHintFont = 56f;
    public const float GuideHintHeight = 110f;
    public const float SeekerGoalFont = 48f;
    public const float SeekerGoalHeight = 72f;
    public const float NoticeWidth = 940f;
    public const float NoticeHeight = 150f;
    public const float NoticeFont = 58f;

    // Loading covers.
    /// <summary>The share of the cover's height, from the bottom, that is ground.</summary>
    public const float LoadingGround = 0.45f;
    public const float LoadingTitleFont = 190f;
    public const float LoadingTaglineFont = 70f;
    public const float LoadingWordFont = 64f;
    public const float LoadingWordLift = 210f;
    public const float LoadingHiderSize = 120f;
    public const float LoadingHiderGap = 20f;

    // Result screens.
    /// <summary>The result column stands beside the 3D view from this canvas width, above it below.</summary>
    public const float ResultRowFromWidth = 2000f;
    /// <summary>The column's content and its buttons stand side by side from this width, one above the other below.</summary>
    public const float ResultBodyRowFromWidth = 1100f;
    public const float ResultGap = 30f;
    /// <summary>Room at the column's sides: a card of the full card width still fits a 960-unit-wide canvas.</summary>
    public const float ResultSide = 30f;
    /// <summary>Room kept under the top bar's gold and keys.</summary>
    public const float ResultTopClear = 140f;
    public const float ResultBottomClear = PromoStripHeight + 30f;
    public const float ResultInfoWidth = 600f;
    public static readonly Vector2 BannerSize = new(860f, 200f);
    public const float BannerTitleFont = 120f;
    /// <summary>A canvas shorter than this gives the banner's title the smaller font, so the body and buttons keep their room.</summary>
    public const float ResultShortCanvas = 1200f;
    public const float BannerShortTitleFont = 84f;
    /// <summary>How far a banner's stars reach above its ribbon.</summary>
    public const float BannerStarRise = 85f;
    /// <summary>Room between a banner's title and its rounded ends.</summary>
    public static readonly Vector2 BannerMargin = new(70f, 10f);
    /// <summary>Room between a button's label and its rounded edge.</summary>
    public static readonly Vector2 ButtonMargin = new(24f, 4f);
    public static readonly Vector2 ResultButtonSize = new(ButtonWide, ButtonHeight);
    public static readonly Vector2 ReplayButtonSize = new(400f, 110f);

    // Popups.
    public const float PopupHeight = 980f;
    /// <summary>Room a popup card keeps from the canvas's sides and top; at the bottom it keeps clear of the promotion strip too.</summary>
    public const float PopupMargin = 40f;
    public const float PopupBottomMargin = PromoStripHeight + PopupMargin;
    /// <summary>How far a card's shadow shows under its face.</summary>
    public const float CardDepth = 10f;
    public const float CardHeaderHeight = 170f;
    public const float CardPadding = 40f;
    public const float CardSpacing = 24f;
    /// <summary>A card's body keeps at least this much of itself, scrolling the rest, when the window is short.</summary>
    public const float CardBodyLeast = 160f;
    /// <summary>A button's label keeps this far from its rounded ends.</summary>
    public const float ButtonLabelPadding = 24f;
    public static readonly Vector2 NoThanksSize = new(420f, 100f);
    public const float NoThanksFont = 44f;
    public const float CloseCrossSize = 100f;
    public const float HideSlotSize = 250f;

    // Flying coins and keys.
    public const float DropSize = 70f;
    public const int DropPoolSize = 25;
    /// <summary>Canvas units per unit of a coin burst's random spread (the spread is drawn in -2.5..2.5).</summary>
    public const float DropSpreadUnit = 60f;
    public const float DropPhase1 = 0.35f;
    public const float DropPhase2 = 0.55f;
}
