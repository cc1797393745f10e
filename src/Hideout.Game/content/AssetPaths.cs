namespace Hideout.Game;

/// <summary>Every asset path the game loads, in one place; the formats take a table row's name or image.</summary>
public static class AssetPaths
{
    public const string Character = "Asset/Character/{0}";
    public const string Hammer = "Asset/Hammer/{0}";
    public const string CharacterImage = "Image/Character/{0}";
    public const string HammerImage = "Image/Hammer/{0}";
    public const string StageImage = "Image/Stages/Stage_{0}";
    /// <summary>A hide prop's picture, rendered from its model the first time a selection shows it.</summary>
    public const string PropImage = "Image/Prop/{0}";
    /// <summary>A character holding a hammer (images of both), rendered the first time the seeker-play popup shows the pair.</summary>
    public const string SeekerImage = "Image/Seeker/{0}_{1}";
    public const string HideSelectEntry = "Asset/ScrollViewItem/{0}/{1}";
    public const string HideProp = "Asset/Hide/{0}/{1}";
    public const string StageTemplate = "Asset/Stage/{0}/Stage_{1:00}";
    public const string EffectAsset = "Asset/Effect/{0}";

    /// <summary>Fallback names the code uses when a table has no row.</summary>
    public const string DefaultCharacterName = "Player_01";
    public const string DefaultHammerName = "Hammer_01";
    public const string EventCharacterName = "Snowy";

    /// <summary>The unrevealed prize pictures.</summary>
    public const string UnknownCharacterImage = "Image/Character/Player_00";
    public const string UnknownHammerImage = "Image/Hammer/Hammer_00";

    public const string ItemSpeedUp = "Asset/Item/Item_SpeedUp";
    public const string ItemHammerTime = "Asset/Item/Item_HammerTime";
    public const string ItemKey = "Asset/Item/Item_Key";
    public const string ItemGold = "Asset/Item/Item_Gold";
    public const string ItemGoldBar = "Asset/Item/Item_GoldBar";
    public const string ItemLiquid = "Asset/Item/Item_Liquid";
    public const string ItemStepLiquid = "Asset/Item/Item_StepLiquid";
    public const string PlayerFindZone = "Asset/Item/PlayerFindZone";
    public const string ItemIndicator = "Asset/UI/Item_Indicador";
    public const string EmotionQuestion = "Asset/Effect/Emotion_Question";
    public const string EmotionExclamation = "Asset/Effect/Emotion_Exclamation";
    public const string SmileEffect = "Asset/Effect/SmileEffect";
    public const string AudioSource = "Asset/AudioSource";
    public const string WorldScroll = "Asset/WorldScroll";
    public const string WorldScrollCell = "Asset/WorldScroll/Cell";
    public const string TableData = "Asset/TableData";

    public static string Format(string format, object value) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value);

    public static string Format(string format, object first, object second) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, first, second);
}
