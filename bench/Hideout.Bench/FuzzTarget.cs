namespace Hideout.Bench;

/// <summary>
/// One reader under fuzz: its seed inputs, the exceptions that are its documented way of refusing an
/// input, and a check that returns what is out of range in its result (null when the result is sound).
/// </summary>
internal sealed record FuzzTarget(string Name, IReadOnlyList<string> Seeds, Func<string, string?> Check, params Type[] Refusals);
