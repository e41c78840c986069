namespace Engine;

/// <summary>Chained setters, so that a layout reads like the tree it builds.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node Named(string name) => node.Do(it => it.Name = name);

        public Node With(Component component) => node.Do(it => it.Add(component));

        /// <summary>Adds the component and hands it out, for a view to keep in a field.</summary>
        public Node With<T>(T component, out T kept) where T : Component => node.With(kept = component);

        public Node Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        /// <summary>Hands out the node, for a view to keep in a field.</summary>
        public Node Keep(out Node kept) => kept = node;

        /// <summary>Hands out the first such component on or below the node, for a view to keep in a field.</summary>
        public Node Keep<T>(out T kept) where T : Component
        {
            kept = node.FindInChildren<T>(includeInactive: true) ?? node.Get<T>();
            return node;
        }

        public Node Sized(float width, float height) => node.Do(it => it.SizeDelta = new Vector2(width, height));

        public Node At(float x, float y) => node.Do(it => it.AnchoredPosition = new Vector2(x, y));

        /// <summary>Puts the node's centre at an offset from a point of its parent.</summary>
        public Node At(Vector2 anchor, float x, float y) => node.Do(it => it.AnchorMin = it.AnchorMax = anchor).At(x, y);

        /// <summary>Lays an edge or corner of the node against the same one of its parent, shifted by the offset.</summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Do(it => it.Pivot = anchor).At(anchor, x, y);

        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom) => node.Do(it =>
        {
            (it.AnchorMin, it.AnchorMax) = (Vector2.Zero, Vector2.One);
            (it.OffsetMin, it.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        });

        public Node Scaled(float scale) => node.Do(it => it.LocalScale = new Vector3(scale));

        public Node Rotated(float degrees) => node.Do(it => it.LocalRotation = new Vector3(0, 0, degrees));

        public Node Inactive() => node.Do(it => it.SetActive(false));

        public Node Blocking() => node.Do(it => it.BlocksPointer = true);

        public Node Clipping() => node.Do(it => it.Clips = true);

        public Node Do(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
