/*
 * Tests who may collect coins, gold bars, boosts and keys, what is credited, and what a puddle
 * leaves on a hider. A test starts play on a built stage, places a pickup with a trigger volume,
 * moves a character onto it and steps the world so that the contact is handled. Gold and key
 * totals are read before the contact and again after UntilDropsLand, because the credit comes
 * later than the pickup itself.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.Stages;

namespace Hideout.Game.Tests.Actors;

public class PickupTests
{
    /// <summary>
    /// Builds a pickup around a trigger sphere of radius 0.5. It is moved into position before the
    /// first step, so no frame runs with it at the origin, where it could touch something else.
    /// </summary>
    static GameObject Place<T>(StageWorld game, Vector3 at) where T : Pickup, new()
    {
        var item = new GameObject(typeof(T).Name);
        var volume = item.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = 0.5f;
        item.AddComponent<T>();
        item.transform.position = at;
        game.World.Step(GameWorld.Dt);
        return item;
    }

    /// <summary>
    /// Pauses the hider's AI on both sides of the motion change, so the sequence ends with it
    /// paused and in Idle.
    /// </summary>
    static void HoldHidden(Player hider)
    {
        hider.AIHide!.StagePause(true);
        hider.AIHide.SetMotion(MotionType.Idle);
        hider.AIHide.StagePause(true);
    }

    /// <summary>The user's stick lets go of its character, so a test can set its motion and move it by hand.</summary>
    static void Unsteered(Player user) => user.GetComponent<PlayerMovement>()!.joystick = null;

    /// <summary>Gold and keys are credited when their flight across the HUD lands.</summary>
    static void UntilDropsLand(StageWorld game) => game.World.RunFor(1.5f);

    /// <summary>
    /// Moves the character straight onto the item, then allows two frames for the overlap to be
    /// found and acted on.
    /// </summary>
    static void WalkInto(StageWorld game, Player who, GameObject item)
    {
        who.transform.position = item.transform.position;
        game.World.Step(GameWorld.Dt);
        game.World.Step(GameWorld.Dt);
    }

    [Fact]
    public void A_hidden_hider_leaves_a_coin_for_the_next_character_allowed_to_take_it()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        var stage = game.Stage;
        var user = stage.Players[0];
        Assert.Equal(MotionType.Idle, user.AIHide!.MotionType);
        // Has to come before the motion is set by hand further down, or the stick could set it
        // again.
        Unsteered(user);
        var coin = Place<Item_Gold>(game, new Vector3(0f, 0f, 10f));
        var gold = UserDataManager.instance!.Gold;

        WalkInto(game, user, coin);
        // The refused contact must not mark the coin as entered, or nobody could take it
        // afterwards.
        Assert.False(coin.GetComponent<Item_Gold>()!.IsEnter);

        // Stepping away for a frame ends the first overlap, so the return counts as a fresh
        // contact.
        user.transform.position = new Vector3(0f, 0f, -10f);
        game.World.Step(GameWorld.Dt);
        user.AIHide.motionType = MotionType.Move;
        WalkInto(game, user, coin);
        // A destroyed engine object compares equal to null through its own operator, while the C#
        // reference is still set; hence == rather than Assert.Null.
        Assert.True(coin == null);
        UntilDropsLand(game);
        Assert.Equal(gold + GameManager.instance!.GetGoldValue, UserDataManager.instance.Gold);
    }

    public enum Item { GoldBar, HammerTime, SpeedUp, Key }

    /// <summary>
    /// Play starts with the user as a hider, so the seeker here is the stage's PlayerAI and the
    /// hider is a computer character, never the user.
    /// </summary>
    [Theory]
    [InlineData(Item.GoldBar, PlayerType.Seek, false)]    // seekers never take gold bars
    [InlineData(Item.HammerTime, PlayerType.Hide, false)] // hiders never take hammer time
    [InlineData(Item.HammerTime, PlayerType.Seek, true)]
    [InlineData(Item.SpeedUp, PlayerType.Seek, true)]
    [InlineData(Item.SpeedUp, PlayerType.Hide, false)]    // a hidden hider is not running
    [InlineData(Item.Key, PlayerType.Hide, false)]        // a computer character leaves the key
    public void Who_may_take_which_pickup(Item item, PlayerType takerRole, bool taken)
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        var stage = game.Stage;
        var taker = takerRole == PlayerType.Seek ? stage.PlayerAI! : stage.Players.First(p => p.Ai && p.PlayerType == PlayerType.Hide);
        // Computer hiders roam; this one is held hidden so the case stays a hidden hider.
        if (takerRole == PlayerType.Hide) HoldHidden(taker);
        var at = new Vector3(0f, 0f, 12f);
        var placed = item switch
        {
            Item.GoldBar => Place<Item_GoldBar>(game, at),
            Item.HammerTime => Place<Item_HammerTime>(game, at),
            Item.SpeedUp => Place<Item_SpeedUp>(game, at),
            _ => Place<Item_Key>(game, at),
        };
        WalkInto(game, taker, placed);
        // The pickup is destroyed when taken, so comparing it with null tells whether it was.
        Assert.Equal(taken, placed == null);
    }

    [Fact]
    public void A_gold_bar_pays_the_user_hider_its_whole_value()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        // Set before the pickup, so the credit can be told from any default value.
        GameManager.instance!.getGoldBarValue = 12;
        var user = game.Stage.Players[0];
        Unsteered(user);
        // Motion is set to Move so that the user does not count as a hidden hider.
        user.AIHide!.motionType = MotionType.Move;
        var gold = UserDataManager.instance!.Gold;
        WalkInto(game, user, Place<Item_GoldBar>(game, new Vector3(0f, 0f, 12f)));
        UntilDropsLand(game);
        Assert.Equal(gold + 12, UserDataManager.instance.Gold);
    }

    [Fact]
    public void The_user_takes_the_key_and_the_stage_records_it()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Seek);
        var keys = GameManager.instance!.Key;
        WalkInto(game, game.Stage.Players[0], Place<Item_Key>(game, new Vector3(0f, 0f, 12f)));
        UntilDropsLand(game);
        Assert.True(game.Stage.GetKey);
        // The key count stops at 3: holding 2 gives 3, and holding 3 stays at 3.
        Assert.Equal(Math.Min(keys + 1, 3), GameManager.instance.Key);
    }

    [Fact]
    public void Showing_the_gold_bars_turns_every_shipped_coin_off_once()
    {
        using var world = GameWorld.Loaded();
        world.RunFor(2.5f);
        var stage = StageManager.instance!.CurrentStage!;
        // Collected before the switch, because the same search finds nothing once the coins are
        // off.
        var coins = stage.m_itemGroup!.GetComponentsInChildren<Item_Gold>();
        // Assert.All passes on an empty list, so the stage must be shown to have coins first.
        Assert.NotEmpty(coins);

        stage.ShowGoldBar();
        // The coins are closed to takers at once, although they only disappear during the next two
        // seconds.
        Assert.All(coins, coin => Assert.True(coin.isEnter, $"{coin.gameObject.name} can still be taken"));
        world.RunFor(2f);
        Assert.Empty(stage.m_itemGroup.GetComponentsInChildren<Item_Gold>());
        Assert.True(stage.ItemGoldBarGroup!.activeSelf);
        Assert.True(stage.IsShowGoldBar);
    }

    [Fact]
    public void A_hider_walking_through_a_puddle_splashes_and_leaves_footprints_it_carries()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        // The effect lasts 0.5 seconds, longer than the 0.2 seconds run below, so it is still
        // active when looked for.
        var splash = new EffectData { effectType = EffectType.WaterSplash, duration = 0.5f, asset = new Prefab("Effect/Splash", () => { var go = new GameObject("Splash"); go.AddComponent<Effect>(); return go; }) };
        EffectManager.instance!.m_effectList.Add(splash);
        var puddle = new GameObject("Puddle");
        var volume = puddle.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(4f, 1f, 4f);
        var liquid = puddle.AddComponent<Item_Liquid>();
        // Footprints stay on the character for 1 second and are shown for 3, which leaves time to
        // see them detached but not yet expired.
        liquid.m_step = new Prefab("Item/Step", () =>
        {
            var go = new GameObject("Step");
            var step = go.AddComponent<Item_StepLiquid>();
            step.m_attachTime = 1f;
            step.m_showTime = 3f;
            return go;
        });
        puddle.transform.position = new Vector3(0f, 0f, 15f);
        var user = game.Stage.Players[0];
        Unsteered(user);
        user.AIHide!.motionType = MotionType.Move;

        user.transform.position = puddle.transform.position;
        game.World.RunFor(0.2f);
        Assert.True(user.IsWaterSplash);
        Assert.Contains(user, liquid.Players);
        Assert.Contains(EngineObject.FindObjectsOfType<Effect>(), e => e.EffectType == EffectType.WaterSplash && e.gameObject.activeSelf);

        // The puddle covers z 13 to 17, so z 30 is well outside and ends the contact.
        user.transform.position = new Vector3(0f, 0f, 30f);
        game.World.Step(GameWorld.Dt);
        game.World.Step(GameWorld.Dt);
        Assert.False(user.IsWaterSplash);
        // Kept in a variable because the search under the user no longer finds the footprints once
        // they detach.
        var step = user.GetComponentInChildren<Item_StepLiquid>();
        Assert.NotNull(step);
        Assert.True(user.AIHide.IsStepAttach);
        // Just past the attach time of 1 second.
        game.World.RunFor(1.1f);
        Assert.False(user.AIHide.IsStepAttach);
        Assert.Null(user.GetComponentInChildren<Item_StepLiquid>());

        // Left behind, they still belong to the stage: when it goes, they go too instead of lying over the next one.
        EngineObject.Destroy(game.Stage.gameObject);
        // Well under the 3 seconds of show time have passed, so the footprints can only have gone
        // with the stage.
        game.World.Step(GameWorld.Dt);
        Assert.True(step.gameObject.IsDestroyed);
    }
}
