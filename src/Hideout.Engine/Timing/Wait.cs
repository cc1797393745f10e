namespace Hideout.Engine;

/// <summary>Something a routine can wait for to finish.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine waits for before it resumes. A small struct: yielding it allocates nothing.</summary>
public readonly struct Wait
{
    internal enum Kind : byte { NextFrame, Seconds, RealSeconds, EndOfFrame, Until, For }

    internal readonly Kind kind;
    internal readonly double seconds;
    internal readonly Func<bool>? condition;
    internal readonly IWaitable? other;

    Wait(Kind kind, double seconds = 0, Func<bool>? condition = null, IWaitable? other = null)
    {
        this.kind = kind;
        this.seconds = seconds;
        this.condition = condition;
        this.other = other;
    }

    /// <summary>Resume in the routine phase of the next frame.</summary>
    public static Wait NextFrame => default;
    /// <summary>Resume once this much game time (scaled) has passed.</summary>
    public static Wait Seconds(float t) => new(Kind.Seconds, t);
    /// <summary>Resume once this much real time has passed; runs while the game is paused.</summary>
    public static Wait RealSeconds(float t) => new(Kind.RealSeconds, t);
    /// <summary>Resume after this frame is drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);
    /// <summary>Resume in the first routine phase in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);
    /// <summary>Resume when a routine or tween has finished.</summary>
    public static Wait For(IWaitable other) => new(Kind.For, other: other);
}
