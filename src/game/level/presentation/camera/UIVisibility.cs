namespace Vorlik.Game.Level;

/// <summary>Tells whether a node's rectangle is on screen. The camera matters only for a node in the world.</summary>
public static class UIVisibility
{
    public static int CountCornersVisibleFrom(this Node rectTransform, Camera? camera)
    {
        var (min, max) = rectTransform.Rectangle;
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return corners.Count(corner =>
            IsOnScreen(rectTransform, Vector2.Transform(corner, rectTransform.WorldMatrix), camera));
    }

    public static bool IsFullyVisibleFrom(this Node rectTransform, Camera? camera) =>
        rectTransform.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this Node rectTransform, Camera? camera) =>
        rectTransform.CountCornersVisibleFrom(camera) > 0;

    public static bool CenterIsVisibleFrom(this Node rectTransform, Camera? camera) =>
        IsOnScreen(rectTransform, rectTransform.Position, camera);

    // The left and bottom edges belong to the screen; the right and top ones do not.
    static bool IsOnScreen(Node node, Vector2 point, Camera? camera)
    {
        if (camera is not null && node.GetInParents<Canvas>() is null)
            point = camera.WorldToScreen(point);
        return Screen.Bounds.Contains(point with { Y = Screen.Height - point.Y });
    }
}
