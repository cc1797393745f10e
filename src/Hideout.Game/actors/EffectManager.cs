namespace Hideout.Game;

/// <summary>Plays visual effects by type from per-type pools that grow on demand and never shrink.</summary>
public sealed class EffectManager : ComponentSingleton<EffectManager>
{
    internal List<EffectData> m_effectList = new();
    internal Dictionary<EffectType, List<Effect>> m_effectDictionary = new();

    static readonly Vector3 OutOfSight = new(1000f, 1000f, 1000f);

    /// <summary>Registers, then pre-creates the most frequent effects out of sight so play rarely builds objects.</summary>
    public override void Init()
    {
        base.Init();
        if (!ReferenceEquals(instance, this)) return;
        Prewarm(EffectType.CreateHide, 6, localPos: false, attach: false);
        Prewarm(EffectType.FindPlayer, 6, localPos: false, attach: false);
        Prewarm(EffectType.GetSpeedUp, 1, localPos: true, attach: true);
        Prewarm(EffectType.WaterSplash, 3, localPos: false, attach: false);
    }

    void Prewarm(EffectType effectType, int count, bool localPos, bool attach)
    {
        // A type the scene does not list is reported when it is first played, not once per warm copy.
        if (GetEffectData(effectType) is null) return;
        for (var i = 0; i < count; i++) CreateEffect(transform, effectType, OutOfSight, localPos, attach, 0f);
    }

    /// <summary>Plays an effect of the type; without a parent the instance goes straight back to its pool.</summary>
    public Effect? CreateEffect(Transform? parent, EffectType effectType, Vector3 pos, bool localPos, bool attach, float duration)
    {
        var data = GetEffectData(effectType);
        if (data is null)
        {
            Log.Error("Effect is null : ", effectType.ToString());
            return null;
        }
        // A given duration replaces the stored one for later plays of this type too.
        if (duration > 0f) data.duration = duration;

        var effect = TakeIdle(effectType) ?? Build(data, parent);
        if (effect == null) return null;
        if (parent != null) effect.Play(data, parent, pos, localPos, attach);
        else ReleaseEffect(effect);
        return effect;
    }

    Effect? TakeIdle(EffectType effectType)
    {
        if (!m_effectDictionary.TryGetValue(effectType, out var pool) || pool.Count == 0) return null;
        var effect = pool[0];
        pool.RemoveAt(0);
        return effect;
    }

    static Effect? Build(EffectData data, Transform? parent)
    {
        if (data.asset is null)
        {
            Log.Error("effect asset missing", data.effectType.ToString());
            return null;
        }
        var effect = Instantiate(data.asset, parent).GetComponent<Effect>();
        if (effect == null) Log.Error("effect asset has no Effect", data.asset.path);
        else effect.m_effectData = data;
        return effect;
    }

    /// <summary>Returns an instance to its pool, idle and under the manager.</summary>
    public void ReleaseEffect(Effect effect)
    {
        if (effect == null) return;
        if (!m_effectDictionary.TryGetValue(effect.EffectType, out var pool))
        {
            pool = new List<Effect>();
            m_effectDictionary[effect.EffectType] = pool;
        }
        if (!pool.Contains(effect)) pool.Add(effect);
        effect.gameObject.SetActive(false);
        effect.transform.SetParent(transform, true);
    }

    public EffectData? GetEffectData(EffectType effectType)
    {
        for (var i = 0; i < m_effectList.Count; i++)
            if (m_effectList[i].effectType == effectType) return m_effectList[i];
        return null;
    }
}
