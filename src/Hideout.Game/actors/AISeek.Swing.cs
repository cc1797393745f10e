namespace Hideout.Game;

public sealed partial class AISeek
{
    const string HammerPath = "Asset/Hammer/{0}";
    const string FindZonePath = "Asset/Item/PlayerFindZone";
    const string HandTag = "TrHammer";

    bool Charged => swingTime >= hammerSwingWaitTime;

    /// <summary>Seek start: takes the swing time, arms the hand with a hammer and the find zone, then stands.</summary>
    public void Seek()
    {
        ai = player == null || player.Ai;
        hammerSwingWaitTime = StageManager.instance!.SeekHammerSwingTime;
        if (hammer == null) CreateHammer();
        if (seeFindZone == null && Resources.Load<Prefab>(FindZonePath) is { } zone) seeFindZone = Instantiate(zone, transform);
        isSeekStart = true;
        SetMotion(MotionType.Idle);
    }

    void CreateHammer()
    {
        // The hand point is searched on this character only: every character's rig has one.
        var hand = FindTagged(transform, HandTag);
        if (hand == null) return;
        var name = "Hammer_01";
        var tables = TableManager.instance!;
        var id = ai && tables.HammerInfoList.Count > 0
            ? tables.HammerInfoList[Rand.Index(tables.HammerInfoList.Count)].id
            : UserDataManager.instance!.EquipHammerId;
        if (tables.GetHammerInfo(id) is { } info) name = info.name;
        if (Resources.Load<Prefab>(string.Format(HammerPath, name)) is not { } template) return;
        var made = Instantiate(template, hand);
        made.transform.localPosition = Vector3.Zero;
        made.transform.localRotation = Quaternion.Identity;
        made.transform.localScale = Vector3.One;
        hammer = made.GetComponent<Hammer>();
        if (hammer == null) return;
        hammer.player = player;
        hammer.SetStrike(false);
    }

    static Transform? FindTagged(Transform root, string tag)
    {
        if (root.gameObject.tag == tag) return root;
        for (var i = 0; i < root.childCount; i++)
            if (FindTagged(root.GetChild(i), tag) is { } found) return found;
        return null;
    }

    protected override void Update()
    {
        if (!isSeekStart) return;
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || !stage.StagePlay || stage.IsStagePlayEnd) return;
        var rate = isHammerTime ? StageManager.instance!.SeekHammerAddValue : 1f;
        swingTime = MathF.Min(swingTime + Time.deltaTime * rate, hammerSwingWaitTime);
    }

    /// <summary>The swing request of a joystick release: a charged seeker swings.</summary>
    public void CatchHammerMotion()
    {
        if (player == null || player.PlayerType != PlayerType.Seek) return;
        if (!ai && !Charged && !GameManager.instance!.IsCPITPSCamera) return;
        // Vision is not built yet, so nothing is in reach: the user swings at once.
        if (ai) return;
        swingTime = 0f;
        SetMotion(MotionType.Catch);
    }

    public void SetMotion(MotionType motion)
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null && stage.IsStagePlayEnd) return;
        motionType = motion;
        switch (motion)
        {
            case MotionType.Idle: animator?.Play("Idle"); break;
            case MotionType.Move: animator?.Play("Run"); break;
            case MotionType.MoveBack: animator?.Play("MoveBack"); break;
            case MotionType.Catch:
                hammer?.SetStrike(false);
                animator?.Play("Catch");
                StartCoroutine(Swing());
                break;
        }
    }

    IEnumerator<Wait> Swing()
    {
        if (hammer == null) yield break;
        yield return Wait.Seconds(0.3f);
        hammer?.SetStrike(true);
        yield return Wait.Seconds(0.1f);
        hammer?.SetStrike(false);
        yield return Wait.Seconds(0.35f);
        SetState();
    }

    void SetState()
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null && stage.IsStagePlayEnd) return;
        if (motionType is MotionType.None or MotionType.Move or MotionType.Catch) SetMotion(MotionType.Idle);
    }
}
