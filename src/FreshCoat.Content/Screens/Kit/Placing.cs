using FreshCoat.Engine.Ui;

namespace FreshCoat.Content.Screens.Kit;

/// <summary>
/// Sizes, places and fills widgets. Each call returns its widget, so that a screen reads as one expression.
/// </summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Keeps hold of the widget, for the view that drives it.</summary>
        public T As(out T kept) => kept = widget;

        public T Named(string name) => widget.Set(w => w.Owner.Name = name);

        public T Sized(float width, float height) => widget.Set(w => w.Size = new Vector2(width, height));

        public T Tinted(Color color) => widget.Set(w => w.Color = color);

        public T Hidden() => widget.Set(w => w.Owner.Active = false);

        /// <summary>Puts the widget's pivot at a point from its parent's, y up.</summary>
        public T At(float x, float y) => widget.Set(w => w.Owner.PlaceAt(new Vector2(x, y)));

        /// <summary>Keeps to a <see cref="Spot"/> of the parent, moved by (x, y), y up.</summary>
        public T Pinned(Vector2 spot, float x = 0, float y = 0) => widget.Set(w => w.Anchors = Anchors.Pin(spot, x, y));

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        /// <inheritdoc cref="Stretched{T}(T, float)"/>
        public T Stretched(float left, float top, float right, float bottom) =>
            widget.Set(w => w.Anchors = Anchors.Fill(left, top, right, bottom));

        /// <summary>A band across the parent, a distance below its top edge.</summary>
        public T FromTop(float distance, float height, float left = 0, float right = 0) =>
            widget.Band(1, -distance, height, left, right);

        /// <summary>A band across the parent, a distance above its bottom edge.</summary>
        public T FromBottom(float distance, float height, float left = 0, float right = 0) =>
            widget.Band(0, distance, height, left, right);

        /// <summary>Adds children; later ones are drawn over earlier ones.</summary>
        public T Holding(params IEnumerable<Widget> children) =>
            widget.Set(w => w.Owner.Holding(children.Select(child => child.Owner)));

        /// <summary>Adds components to the widget's object.</summary>
        public T With(params Component[] components) => widget.Set(w => w.Owner.With(components));

        /// <summary>Catches the pointer, so that nothing behind the widget does.</summary>
        public T Blocking() => widget.Set(w => Touchable.On(w.Owner));

        /// <summary>Makes any other change.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        private T Band(float edge, float y, float height, float left, float right) => widget.Set(w =>
        {
            w.Height = height;
            w.Anchors =
                new Anchors(new Vector2(0, edge), new Vector2(1, edge)) { Left = left, Right = -right, Bottom = y };
        });
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 spot) => label.Set(l => l.Align = spot);

        public Label InBold() => label.Set(l => l.Bold = true);

        public Label OneLine() => label.Set(l => l.Wraps = false);

        /// <summary>White with a dark halo, to be read over the world.</summary>
        public Label OverWorld() => label.Set(l => (l.Color, l.Halo) = (Theme.Paper, Theme.Ink.WithAlpha(0.92f)));
    }
}
