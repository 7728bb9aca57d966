namespace Vorlik.Engine;

/// <summary>Lets a builder say what a node is in one expression that nests as the scene does.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components)
                node.Add(component);
            return node;
        }

        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (Node child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Hands out a component of this node or of one under it, to be linked elsewhere.</summary>
        public Node Out<T>(out T component) where T : Component
        {
            component = node.GetInChildren<T>()
                ?? throw new InvalidOperationException($"\"{node.Name}\" holds no {typeof(T).Name}.");
            return node;
        }

        /// <summary>Hands out the node itself.</summary>
        public Node Keep(out Node kept) => kept = node;

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Hidden()
        {
            node.Hide();
            return node;
        }

        public Node Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Offsets the node from its anchor, or from its place in a row or column.</summary>
        public Node At(float x, float y)
        {
            node.LocalPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>
        /// Lays a side or corner of the node on the same side or corner of its parent, then offsets it.
        /// </summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor;
            return node.CenteredOn(anchor, x, y);
        }

        /// <summary>Lays the node's pivot, by default its centre, on a point of its parent, then offsets it.</summary>
        public Node CenteredOn(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchor = anchor;
            node.Floats = true;
            return node.At(x, y);
        }

        /// <summary>Makes the node cover its parent, less a margin.</summary>
        public Node Filling(float marginX = 0, float? marginY = null)
        {
            node.StretchX = marginX;
            node.StretchY = marginY ?? marginX;
            node.Floats = true;
            return node;
        }

        /// <summary>Makes the node as wide as its parent, less a margin on both sides.</summary>
        public Node FullWidth(float margin = 0)
        {
            node.StretchX = margin;
            return node;
        }

        public Node Scaled(float scale)
        {
            node.LocalScale = new Vector2(scale);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }
    }
}
