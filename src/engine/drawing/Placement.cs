namespace Vorlik.Engine;

/// <summary>Where and how a node ends up on the screen, poses included. Drawing and pointing both go by it.</summary>
/// <param name="Matrix">From the node's space to canvas pixels.</param>
/// <param name="PixelsPerUnit">The scale of that before any node's own scale: 1 on a canvas, else the camera's.</param>
readonly record struct Placement(
    Matrix3x2 Matrix, float PixelsPerUnit, float Opacity, int Order, Box Clip, bool OnCanvas)
{
    public static Placement World(Camera? camera)
    {
        Matrix3x2 view = camera?.Projection(camera.Node.Position + camera.Node.Pose.Offset) ?? Matrix3x2.Identity;
        return new Placement(view, view.M11, 1, 0, Screen.Bounds, OnCanvas: false);
    }

    public Placement Enter(Node node)
    {
        // One look through the components, by their exact kinds, for this is asked of every node of every picture.
        Canvas? canvas = null;
        bool clips = false;
        foreach (Component component in node.ComponentList)
        {
            if (component is Canvas found)
                canvas ??= found;
            else if (component is ClipArea)
                clips = true;
        }

        Placement parent = this;
        if (canvas is not null)
        {
            parent = OnCanvas
                ? this with { Order = canvas.SortingOrder }
                : new Placement(Matrix3x2.Identity, 1, Opacity, canvas.SortingOrder, Screen.Bounds, OnCanvas: true);
        }

        Matrix3x2 local = node.LocalMatrix;
        Pose pose = node.Pose;
        if (pose != Pose.Rest)
        {
            local = Pose.Matrix(pose.Scale, pose.Rotation, Vector2.Zero) * local;
            local.Translation += pose.Offset;
        }

        Matrix3x2 matrix = local * parent.Matrix;
        return parent with
        {
            Matrix = matrix,
            Opacity = parent.Opacity * node.Opacity * pose.Opacity,
            Clip = clips ? Clip.Intersection(node.Rectangle.Transformed(matrix)) : parent.Clip,
        };
    }
}
