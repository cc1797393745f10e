/*
 * Describes the overhead marks as tables of primitives and wraps them in prefabs that Register
 * puts under their asset paths. Mark and BuildSmiles both build models under an otherwise empty
 * root and give each model a Bob, which lifts it above the owner and turns it to the camera. Part
 * positions are therefore relative to the floating point, not to the character's feet.
 */
using static Hideout.Game.Part;

namespace Hideout.Game;

/// <summary>
/// The marks over a seeker's head ("?" while it looks about, "!" when it spots a running hider) and
/// the smile variants over a running hider, one of which shows at a time.
/// </summary>
public static class Emotes
{
    /// <summary>
    /// Bob turns +Z towards the camera, so the glyph pieces sit at z = 0.22 to 0.3, around the
    /// disc's front at 0.25.
    /// </summary>
    static readonly Part[] Question =
    [
        P(Shape.Ball, "#FFFFFF", 0f, 0f, 0f, 1.3f, 1.3f, 0.5f),
        P(Shape.Ring, "#3F88C5", 0f, 0.2f, 0.22f, 0.55f, 1.4f, 0.55f, 90f),
        P(Shape.Box, "#FFFFFF", -0.12f, 0.1f, 0.3f, 0.25f, 0.25f, 0.1f),
        P(Shape.Box, "#3F88C5", 0f, -0.12f, 0.24f, 0.1f, 0.2f, 0.1f),
        P(Shape.Ball, "#3F88C5", 0f, -0.38f, 0.24f, 0.14f, 0.14f, 0.1f),
    ];

    /// <summary>
    /// The stroke spans y = -0.10 to 0.34 and the dot -0.43 to -0.27, which leaves a gap of 0.17
    /// between them.
    /// </summary>
    static readonly Part[] Exclamation =
    [
        P(Shape.Ball, "#FFD23F", 0f, 0f, 0f, 1.3f, 1.3f, 0.5f),
        P(Shape.Capsule, "#E94F37", 0f, 0.12f, 0.24f, 0.16f, 0.22f, 0.1f),
        P(Shape.Ball, "#E94F37", 0f, -0.35f, 0.24f, 0.16f, 0.16f, 0.1f),
    ];

    /// <summary>Smile variants: hearts, stars, notes, a sweat drop, sparkles.</summary>
    static readonly Part[][] Smiles =
    [
        [P(Shape.Heart, "#EE4266", -0.3f, 0f, 0f, 0.5f, 0.5f, 0.5f), P(Shape.Heart, "#FF8FA3", 0.35f, 0.3f, 0f, 0.35f, 0.35f, 0.35f)],
        [P(Shape.Star, "#FFD23F", 0f, 0f, 0f, 0.6f, 0.6f, 0.6f), P(Shape.Star, "#FFE08A", 0.45f, 0.35f, 0f, 0.3f, 0.3f, 0.3f)],
        [P(Shape.Ball, "#9B5DE5", -0.15f, -0.2f, 0f, 0.3f, 0.24f, 0.2f), P(Shape.Box, "#9B5DE5", -0.02f, 0.1f, 0f, 0.06f, 0.6f, 0.06f),
         P(Shape.Box, "#9B5DE5", 0.12f, 0.38f, 0f, 0.28f, 0.08f, 0.06f, 0f, 0f, -20f)],
        [P(Shape.Ball, "#5BC0EB", 0.5f, 0f, 0f, 0.28f, 0.36f, 0.2f), P(Shape.Cone, "#5BC0EB", 0.5f, 0.22f, 0f, 0.26f, 0.22f, 0.2f)],
        [P(Shape.Ball, "#FFFFFF", -0.3f, 0f, 0f, 0.2f, 0.2f, 0.2f), P(Shape.Ball, "#FFE08A", 0.1f, 0.3f, 0f, 0.25f, 0.25f, 0.25f),
         P(Shape.Ball, "#FFFFFF", 0.4f, -0.05f, 0f, 0.16f, 0.16f, 0.16f)],
    ];

    /// <summary>
    /// The builder runs through a lambda, so defining the prefab does not itself build the model.
    /// </summary>
    public static readonly Prefab QuestionMark = new(AssetPaths.EmotionQuestion, () => Mark("Emotion_Question", Question));
    public static readonly Prefab ExclamationMark = new(AssetPaths.EmotionExclamation, () => Mark("Emotion_Exclamation", Exclamation));
    public static readonly Prefab SmileEffect = new(AssetPaths.SmileEffect, BuildSmiles);

    public static void Register(AssetRegistry assets)
    {
        assets.Register(QuestionMark.path, QuestionMark);
        assets.Register(ExclamationMark.path, ExclamationMark);
        assets.Register(SmileEffect.path, SmileEffect);
    }

    static GameObject Mark(string name, Part[] parts)
    {
        var go = new GameObject(name);
        var model = ModelBuilder.Build("Model", go.transform, parts);
        // Bob sits on the child because it overwrites local height and rotation every frame; the
        // root stays free for whoever places the mark.
        model.AddComponent<Bob>();
        return go;
    }

    static GameObject BuildSmiles()
    {
        var go = new GameObject("SmileEffect");
        for (var i = 0; i < Smiles.Length; i++)
        {
            // Each variant is its own child, Smile_1 to Smile_5 in table order, so it can be shown
            // or hidden alone; none is hidden here.
            var variant = ModelBuilder.Build($"Smile_{i + 1}", go.transform, Smiles[i]);
            // Lower than Bob's default of 5.3: with the 0.15 swing the smiles float between 4.75
            // and 5.05, still above the 3.8 tall model.
            variant.AddComponent<Bob>().height = 4.9f;
        }
        return go;
    }
}
