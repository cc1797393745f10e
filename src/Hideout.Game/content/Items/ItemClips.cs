namespace Hideout.Game;

/// <summary>The pick-up clips: the model jumps up, grows, then shrinks away; the end event tells the item it is done.</summary>
public static class ItemClips
{
    public const string Gold = "throw up gold";
    public const string GoldBar = "gold bar get";
    public const string SpeedUp = "throw up_MoveSpeed item";
    public const string HammerTime = "throw up_AttackSpeed item";
    public const string Key = "Item_Key_Get_01";
    public const string ModelPath = "Model";

    public static AnimationClip ThrowUp(string name, float height, float length) =>
        new AnimationClip(name, length)
            .Curve(ModelPath, CurveProperty.LocalScale,
                new Keyframe(0f, Vector3.One), new Keyframe(length * 0.35f, new Vector3(1.4f)), new Keyframe(length, Vector3.Zero))
            .Curve(ModelPath, CurveProperty.LocalPosition,
                new Keyframe(0f, new Vector3(0f, 0.6f, 0f)), new Keyframe(length * 0.5f, new Vector3(0f, 0.6f + height, 0f)),
                new Keyframe(length, new Vector3(0f, 0.6f + height * 1.2f, 0f)))
            .EndEvent();
}
