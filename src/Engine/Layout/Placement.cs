namespace Marrowfield.Engine.Layout;

/// <summary>The words in which a screen is laid out. Each returns its subject, so that they chain.</summary>
public static class Placement
{
    extension<T>(T node) where T : SceneNode
    {
        /// <summary>Pins this point of the object to the same point of its parent, then moves it; y is up.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => node.Set(target =>
        {
            target.AnchorMin = target.AnchorMax = target.Pivot = anchor;
            target.Position = new Vector2(x, y);
            target.IgnoresLayout = true;
        });

        /// <summary>Stretches between two points of the parent.</summary>
        public T Spanning(Vector2 min, Vector2 max, Edges margin = default) => node.Set(target =>
        {
            (target.AnchorMin, target.AnchorMax, target.Pivot) = (min, max, (min + max) / 2f);
            target.Margin = margin;
            target.IgnoresLayout = true;
        });

        public T Fill(Edges margin = default) => node.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        public T Moved(float x, float y) => node.Set(target => target.Position += new Vector2(x, y));

        public T Pivoted(Vector2 pivot) => node.Set(target => target.Pivot = pivot);

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Set(target => target.Width = width);

        public T Tall(float height) => node.Set(target => target.Height = height);

        public T AtLeast(float width = 0f, float height = 0f) =>
            node.Set(target => target.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            node.Set(target => target.MaxSize = new(width, height));

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public T Growing(float share = 1f) => node.Set(target => target.Grow = share);

        public T Keeping(Aspect aspect) => node.Set(target => target.Aspect = aspect);

        public T Turned(float degrees) => node.Set(target => target.Rotation = degrees);

        public T Sorted(int order) => node.Set(target => target.SortOrder = order);

        public T Named(string name) => node.Set(target => target.Name = name);

        public T Tagged(string tag) => node.Set(target => target.Tag = tag);

        public T Inactive() => node.Set(target => target.Active = false);

        public T Holding(params IEnumerable<SceneNode> children) => node.Set(target => target.Add(children));

        /// <summary>Takes its size from this content, and the content fills whatever size it is given.</summary>
        public T Wrapping(SceneNode content) => node.And(new Layers()).Holding(content);

        /// <summary>Puts another component on the same object.</summary>
        public T And(SceneComponent component) => node.Set(target => target.With(component));

        private T Set(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }

    extension<T>(T group) where T : LayoutGroup
    {
        public T Spaced(float spacing)
        {
            group.Spacing = spacing;
            return group;
        }

        public T Padded(Edges padding)
        {
            group.Padding = padding;
            return group;
        }

        public T Aligned(Align? x = null, Align? y = null)
        {
            (group.AlignX, group.AlignY) = (x ?? group.AlignX, y ?? group.AlignY);
            return group;
        }
    }
}
