namespace Vorlik.Engine;

// Where a node is. In the world, y grows upward and the camera decides the scale. Under a Canvas, units are canvas
// pixels and y grows downward, and a node is also a rectangle that its children anchor to.
public sealed partial class Node
{
    Matrix3x2 worldMatrix, localMatrix;
    bool isWorldMatrixKnown, isLocalMatrixKnown;

    /// <summary>The offset of the node's pivot from its anchor in the parent.</summary>
    public Vector2 LocalPosition { get; set => Move(ref field, value); }

    public Vector2 LocalScale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees from +x toward +y: anticlockwise in the world, clockwise on a canvas.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>The point of the parent's rectangle that the node hangs on, as fractions of its size.</summary>
    public Vector2 Anchor { get; set => Move(ref field, value); } = Anchors.Center;

    /// <summary>The point of its own rectangle that the node is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = Anchors.Center;

    /// <summary>When set, the width follows the parent's, less this margin on both sides.</summary>
    public float? StretchX { get; set => Resize(ref field, value); }

    /// <summary>When set, the height follows the parent's, less this margin above and below.</summary>
    public float? StretchY { get; set => Resize(ref field, value); }

    /// <summary>A row or column leaves this node where it is anchored and keeps no room for it.</summary>
    public bool Floats { get; set; }

    /// <summary>Fades the node and all under it.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>What an animation adds to the looks. Positions, colliders and layout know nothing of it.</summary>
    public Pose Pose { get; set => Change(ref field, value); } = Pose.Rest;

    public Vector2 Size
    {
        get => StretchX is null && StretchY is null || Parent is null
            ? field
            : new Vector2(Parent.Size.X - 2 * StretchX ?? field.X, Parent.Size.Y - 2 * StretchY ?? field.Y);
        set => Resize(ref field, value);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The pivot's place in the world, or on the canvas.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Box Rectangle => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The node's rectangle in the world, or on the canvas.</summary>
    public Box Bounds => Rectangle.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!isWorldMatrixKnown)
            {
                worldMatrix = LocalMatrix * (Parent?.WorldMatrix ?? Matrix3x2.Identity);
                isWorldMatrixKnown = true;
            }

            return worldMatrix;
        }
    }

    /// <summary>Grows whenever the node may have moved, for those who keep something derived from its place.</summary>
    internal int TransformVersion { get; private set; }

    /// <summary>The place that a row or column has given the node, instead of its anchor.</summary>
    internal Vector2? Slot { get; set => Move(ref field, value); }

    /// <summary>From the node's space to its parent's, poses left out. It is kept, since every picture asks for it.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (!isLocalMatrixKnown)
            {
                localMatrix = Pose.Matrix(LocalScale, Rotation, AnchorPoint + LocalPosition);
                isLocalMatrixKnown = true;
            }

            return localMatrix;
        }
    }

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (Slot ?? Anchor * Parent.Size) - Parent.Pivot * Parent.Size;

    /// <summary>A point of the world, or of the canvas, in this node's own space.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal void InvalidateLayout() => Run?.Scenes.NeedsLayout = true;

    /// <summary>Children first, since a row or column takes its size from them.</summary>
    internal void LayOut()
    {
        if (!Active)
            return;

        foreach (Node child in children)
            child.LayOut();
        foreach (Component component in components)
            (component as ILayout)?.LayOut();
    }

    void Resize<T>(ref T setting, T value)
    {
        if (Move(ref setting, value))
            InvalidateLayout();
    }

    bool Move<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        InvalidateTransform();
        Parent?.Touch();
        return true;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Touch();
    }

    // Every node under this one may have moved, for a child hangs on its parent's size as well as its place.
    void InvalidateTransform()
    {
        isWorldMatrixKnown = isLocalMatrixKnown = false;
        TransformVersion++;
        LooksChanged = true;
        foreach (Node child in children)
            child.InvalidateTransform();
    }
}
