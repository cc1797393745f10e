namespace Hideout.Game;

/// <summary>The points a framed view must show whole: an arena's floor with its walls, a standing character.</summary>
public static class FramedPoints
{
    /// <summary>Higher than the arena's walls, so their tops stay in view.</summary>
    const float WallTop = 1.5f;
    /// <summary>A character's height, with its hammer or prop held up.</summary>
    const float CharacterHeight = 2f;
    const float CharacterHalfWidth = 0.6f;

    /// <summary>The eight corners of a floor's top raised to the walls' top; returns how many were written.</summary>
    public static int Arena(BoxCollider floor, Span<Vector3> into)
    {
        var half = floor.size * 0.5f;
        var i = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (corner & 1) == 0 ? -half.X : half.X;
            var z = (corner & 2) == 0 ? -half.Z : half.Z;
            var top = floor.center + new Vector3(x, half.Y, z);
            into[i++] = floor.transform.TransformPoint(top);
            into[i++] = floor.transform.TransformPoint(top + Vector3.UnitY * WallTop);
        }
        return i;
    }

    /// <summary>A box round a character standing at its transform: feet to head, shoulder to shoulder.</summary>
    public static int Character(Transform character, Span<Vector3> into)
    {
        var i = 0;
        foreach (var side in (ReadOnlySpan<float>)[-CharacterHalfWidth, CharacterHalfWidth])
        {
            into[i++] = character.position + Vector3.UnitX * side;
            into[i++] = character.position + Vector3.UnitX * side + Vector3.UnitY * CharacterHeight;
        }
        return i;
    }
}
