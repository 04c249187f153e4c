using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Position, rotation and scale of a scene object and its place in the hierarchy. Every object has exactly one;
/// UI objects have a <see cref="RectTransform"/>. Negative scale mirrors.
/// </summary>
public class Transform : Component
{
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    private Transform? parentTransform;
    private readonly List<Transform> children = new();
    private Matrix4x4 world = Matrix4x4.Identity;
    private bool worldDirty = true;
    // Whether some child may hold a clean world matrix; false once marking has made them all stale.
    private bool cleanBelow;
    private Matrix4x4 inverseWorld = Matrix4x4.Identity;
    private bool inverseValid;
    /// <summary>
    /// Physics keeps what it took of a collider on this object while this world matrix stays clean, so its going
    /// stale is told to it (a stale matrix has stale descendants too, so a move above reaches here as well).
    /// </summary>
    internal bool physicsWatched;
    /// <summary>
    /// Physics holds what it took of a collider on this transform but its place (see
    /// <see cref="Collider2D.ObjectChanged"/>), so a new turn or scale is told to it; moves are not.
    /// </summary>
    internal bool physicsHeld;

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

    /// <summary>The children in sibling order (a live view; copy it before changing the hierarchy while iterating).</summary>
    public IReadOnlyList<Transform> Children => children;
    internal List<Transform> ChildList => children;

    public Vector3 localPosition
    {
        get => localPos;
        set
        {
            // The same placement again leaves the world matrices as they are (bodies and facings are set every step).
            if (localPos != value)
            {
                localPos = value;
                MarkDirty();
            }
            LocalPositionChanged(true);
        }
    }

    /// <summary>
    /// Lets a UI transform follow changes of its local position: assigned (true) or reset by
    /// <see cref="Normalize"/> (false).
    /// </summary>
    internal virtual void LocalPositionChanged(bool assigned) { }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            var q = Quaternion.Normalize(value);
            if (q == localRot) return;
            localRot = q;
            MarkDirty();
            if (physicsHeld) Collider2D.ObjectChanged(gameObject);
        }
    }

    public Vector3 localEulerAngles
    {
        get => Rotation.ToEuler(localRot);
        set => localRotation = Rotation.Euler(value);
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            if (localScl == value) return;
            localScl = value;
            MarkDirty();
            if (physicsHeld) Collider2D.ObjectChanged(gameObject);
        }
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) *
                            Matrix4x4.CreateTranslation(localPos);
                if (parentTransform is null) world = local;
                else
                {
                    world = local * parentTransform.localToWorldMatrix;
                    parentTransform.cleanBelow = true;
                }
                worldDirty = false;
                inverseValid = false;
            }
            return world;
        }
    }

    /// <summary>The inverse of <see cref="localToWorldMatrix"/>, kept until the transform moves again.</summary>
    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            var m = localToWorldMatrix;
            if (!inverseValid)
            {
                inverseWorld = Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
                inverseValid = true;
            }
            return inverseWorld;
        }
    }

    /// <summary>
    /// Where the object is in the world. A root's is its local position, read without working out its world matrix
    /// (the matrix's translation row is that position; adding +0 turns a -0 into the +0 the matrix product gives).
    /// </summary>
    public Vector3 position
    {
        get => parentTransform is null ? localPos + Vector3.Zero : localToWorldMatrix.Translation;
        set => localPosition = parentTransform is null ? value : Vector3.Transform(value, parentTransform.worldToLocalMatrix);
    }

    public Quaternion rotation
    {
        get => parentTransform is null ? localRot : parentTransform.rotation * localRot;
        set => localRotation = parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Rotation.ToEuler(rotation);
        set => rotation = Rotation.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy (rotation skew ignored, as a 2D game needs).</summary>
    public Vector3 lossyScale => parentTransform is null ? localScl : parentTransform.lossyScale * localScl;

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public void Translate(Vector3 delta) => position += delta;
    public void Rotate(float x, float y, float z) => localRotation = localRot * Rotation.Euler(x, y, z);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        position = worldPosition;
        rotation = worldRotation;
    }

    /// <summary>Moves this transform under <paramref name="newParent"/> (null: to the scene root).</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        for (var t = newParent; t is not null; t = t.parentTransform)
            if (t == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant");

        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var wasActive = gameObject.activeInHierarchy;

        if (parentTransform is not null) parentTransform.RemoveChild(this);
        else gameObject.scene?.RemoveRoot(gameObject);

        parentTransform = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            gameObject.scene = newParent.gameObject.scene;
        }
        else
        {
            (gameObject.scene ?? EngineRuntime.Current.Scenes.activeScene).AddRoot(gameObject);
        }
        SetSceneInSubtree(gameObject.scene);
        gameObject.RefreshActiveInTree();

        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        MarkDirty();
        gameObject.HierarchyChanged(wasActive);
    }

    // Pools take back and hand out their newest children first, so the search starts from the end.
    private void RemoveChild(Transform child)
    {
        var at = children.LastIndexOf(child);
        if (at >= 0) children.RemoveAt(at);
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    private void SetSceneInSubtree(Scene? s)
    {
        gameObject.scene = s;
        foreach (var c in children) c.SetSceneInSubtree(s);
    }

    /// <summary>Finds a descendant by a relative path of exact names ("Content/Scroll View/Node (1)"); inactive ones too.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var current = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var segment = path.AsSpan(start, end - start);
            Transform? next = null;
            foreach (var c in current.children)
            {
                if (segment.SequenceEqual(c.gameObject.name)) { next = c; break; }
            }
            if (next is null) return null;
            current = next;
            start = end + 1;
            if (end == path.Length) break;
        }
        return current;
    }

    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? gameObject.scene?.RootIndex(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null)
        {
            gameObject.scene?.MoveRoot(gameObject, index);
            return;
        }
        var list = parentTransform.children;
        parentTransform.RemoveChild(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform)
            if (t == other) return true;
        return false;
    }

    /// <summary>Places a fresh instance: local position zero, no rotation, scale one.</summary>
    public void Normalize()
    {
        localPos = Vector3.Zero;
        localRot = Quaternion.Identity;
        localScl = Vector3.One;
        MarkDirty();
        if (physicsHeld) Collider2D.ObjectChanged(gameObject);
        LocalPositionChanged(false);
    }

    internal void DetachForDestroy()
    {
        if (parentTransform is not null) parentTransform.RemoveChild(this);
        else gameObject.scene?.RemoveRoot(gameObject);
        parentTransform = null;
    }

    // A transform whose world matrix is stale has stale descendants too (a matrix is only worked out after its
    // parent's), so marking stops at one that is stale already, and does not go down at all when no child's matrix
    // was worked out since the last marking: moving a body every step costs nothing below it while no one looks.
    private void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        if (physicsWatched) Collider2D.ObjectChanged(gameObject);
        if (!cleanBelow) return;
        cleanBelow = false;
        for (var i = 0; i < children.Count; i++) children[i].MarkDirty();
    }
}
