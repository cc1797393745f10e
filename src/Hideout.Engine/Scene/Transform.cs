/*
 * Holds a pose relative to a parent and works out the world matrix and rotation only when they are
 * read. Setters change local values and call MarkDirty, which spreads down the tree; Refresh
 * recomputes on the next read and pulls in the parents first. World setters convert into the
 * parent's space and go through the local ones. SetParent keeps child lists and parent links in
 * step and then lets the scene recompute activity, so changes of parent must go through it.
 */
using System.Numerics;

namespace Hideout.Engine;

/// <summary>Position, rotation and scale relative to a parent; world values are cached until a local value changes.</summary>
public class Transform : Component
{
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    Transform? parentTransform;
    internal readonly List<Transform> children = new();

    /// <summary>Registered colliders on this object, told when its world pose changes.</summary>
    internal List<Collider>? colliders;

    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    Matrix4x4 inverseWorldMatrix = Matrix4x4.Identity;
    Quaternion worldRotation = Quaternion.Identity;
    /// <summary>
    /// A dirty transform has only dirty descendants, and a clean one has only clean ancestors;
    /// MarkDirty relies on this to stop early.
    /// </summary>
    bool worldDirty = true;
    bool inverseDirty = true;

    /// <summary>Counts pose changes of this transform or an ancestor; renderers and colliders compare it.</summary>
    public int version { get; private set; }

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    public Vector3 localPosition { get => localPos; set { localPos = value; MarkDirty(); } }
    /// <summary>
    /// Normalised so that rounding from repeated multiplication does not build up into a scale in
    /// the matrix.
    /// </summary>
    public Quaternion localRotation { get => localRot; set { localRot = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 localScale { get => localScl; set { localScl = value; MarkDirty(); } }

    public Vector3 localEulerAngles
    {
        get => Quat.ToEuler(localRot);
        set => localRotation = Quat.Euler(value);
    }

    public Vector3 position
    {
        get { Refresh(); return worldMatrix.Translation; }
        // With a parent at (10, 0, 0), unrotated and at scale 2, a world position of (14, 0, 0) is
        // stored as (2, 0, 0).
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get { Refresh(); return worldRotation; }
        // World rotation is parent times local, so the parent's inverse goes on the left.
        set => localRotation = parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Quat.ToEuler(rotation);
        set => rotation = Quat.Euler(value);
    }

    public Vector3 lossyScale
    {
        get
        {
            var scale = localScl;
            // Multiplies local scales up the chain and ignores rotation, so the result is only
            // approximate when an unevenly scaled ancestor has rotated descendants.
            for (var p = parentTransform; p is not null; p = p.parentTransform) scale *= p.localScl;
            return scale;
        }
    }

    public Matrix4x4 localToWorldMatrix { get { Refresh(); return worldMatrix; } }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Refresh();
            if (inverseDirty)
            {
                Matrix4x4.Invert(worldMatrix, out inverseWorldMatrix);
                inverseDirty = false;
            }
            return inverseWorldMatrix;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Quat.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotationValue)
    {
        rotation = worldRotationValue;
        position = worldPosition;
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var direction = worldPoint - position;
        // Compared squared: a point within about 0.000001 units gives no usable direction and
        // leaves the rotation as it is.
        if (direction.LengthSquared() > 1e-12f) rotation = Quat.LookRotation(direction, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void Translate(Vector3 delta, bool relativeToSelf = true) =>
        position += relativeToSelf ? TransformDirection(delta) : delta;

    /// <summary>Rotates by Euler degrees about the local axes (or the world axes).</summary>
    public void Rotate(Vector3 eulerDegrees, bool relativeToSelf = true)
    {
        var delta = Quat.Euler(eulerDegrees);
        // The delta goes on the right to turn about local axes and on the left to turn about world
        // axes.
        if (relativeToSelf) localRotation = localRot * delta;
        else rotation = delta * rotation;
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    /// <summary>Moves this transform under a new parent, keeping its world pose when asked.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        // Starts at the new parent, so parenting to itself is refused too. A cycle would make root
        // and the other upward walks run forever.
        for (var p = newParent; p is not null; p = p.parentTransform)
            if (ReferenceEquals(p, this))
            {
                Log.Warn("transform parent cycle refused", name);
                return;
            }

        // Read before the link changes, as it depends on the old parent.
        var world = localToWorldMatrix;
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);

        if (worldPositionStays)
        {
            // With row vectors world = local * parent, so the parent's inverse on the right
            // recovers local.
            var local = newParent is null ? world : world * newParent.worldToLocalMatrix;
            // Not every matrix splits into scale, rotation and translation; when this one does
            // not, only the position is carried over.
            if (Matrix4x4.Decompose(local, out var scale, out var rot, out var translation))
            {
                localScl = scale;
                localRot = Quaternion.Normalize(rot);
                localPos = translation;
            }
            else localPos = local.Translation;
        }
        MarkDirty();
        // Activity depends on the ancestors, so a new parent may switch this subtree on or off.
        if (!isDestroyed) gameObject.world.Scene.RefreshActive(gameObject);
    }

    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null) return;
        var list = parentTransform.children;
        list.Remove(this);
        // The count is taken after the removal. In A, B, C, moving A last clamps the index to 2
        // and gives B, C, A.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a descendant by a path such as "Body/Hand".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
                if (child.name == part) { next = child; break; }
            // Each part is matched against direct children and the first match is final; a later
            // sibling of the same name is not tried.
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search for a descendant with the name.</summary>
    public Transform? FindDeep(string childName)
    {
        foreach (var child in children)
        {
            if (child.name == childName) return child;
            var found = child.FindDeep(childName);
            if (found is not null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // A transform counts as a child of itself.
        for (var t = this; t is not null; t = t.parentTransform)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    void MarkDirty()
    {
        // This must run even when already dirty, so that a second local change before a read still
        // reaches those comparing the version.
        version++;
        if (colliders is not null)
            for (var i = 0; i < colliders.Count; i++) colliders[i].MarkStale();
        if (worldDirty) return;
        worldDirty = true;
        inverseDirty = true;
        for (var i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    void Refresh()
    {
        if (!worldDirty) return;
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform is null)
        {
            worldMatrix = local;
            worldRotation = localRot;
        }
        else
        {
            // The getter refreshes the parent first, and so on up to the root. Rotation is kept
            // separately because the matrix also carries scale.
            worldMatrix = local * parentTransform.localToWorldMatrix;
            worldRotation = Quaternion.Normalize(parentTransform.rotation * localRot);
        }
        worldDirty = false;
        inverseDirty = true;
    }
}
