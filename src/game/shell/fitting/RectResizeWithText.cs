using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Shell;

/// <summary>A probe for a layout that misbehaves: put it on a node and it logs what happens around that node.</summary>
public sealed class RectResizeWithText : Component
{
    Node? parent;
    float opacity;
    List<Node> children = [];

    protected override void OnCreate() => Remember();

    protected override void OnAfterFrame()
    {
        NoteIf(true, "Frame");
        NoteIf(opacity != OpacityOf(Node.Parent), "GroupChanged");
        NoteIf(parent != Node.Parent, "ParentChanged");
        NoteIf(!children.SequenceEqual(Node.Children), "ChildrenChanged");
        Remember();
    }

    static float OpacityOf(Node? node) => node is null ? 1 : node.Opacity * OpacityOf(node.Parent);

    void Remember() => (parent, opacity, children) = (Node.Parent, OpacityOf(Node.Parent), [.. Node.Children]);

    void NoteIf(bool happened, string what)
    {
        if (happened)
            Log.LogDebug("{Event} ", what);
    }
}
