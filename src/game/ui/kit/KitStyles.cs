namespace Varnell.Ui;

/// <summary>The words that adjust a part of the kit in the middle of a template. Each returns what it was given.</summary>
public static class KitStyles
{
    extension(Label label)
    {
        /// <summary>Sets the font size, and raises a box that is too low for it.</summary>
        public Label Font(float size)
        {
            label.FontSize = size;
            if (label.Node.AnchorMin.Y == label.Node.AnchorMax.Y)
            {
                label.Node.Height = Math.Max(label.Node.Height, size * 1.35f);
            }

            return label;
        }

        public Label Bold() => label.Also(text => text.IsBold = true);

        /// <summary>White with an outline, for a ground of that tone.</summary>
        public Label OnColor(Tone tone) => label.Bold().Tinted(Color.White).Also(text => text.OutlineColor = tone.Lip());

        /// <summary>In the tone's dark shade without an outline, for a panel.</summary>
        public Label Inked(Tone tone) => label.Tinted(tone.Lip()).Also(text => text.OutlineColor = Color.Clear);

        public Label Aligned(TextAlign align) => label.Also(text => text.Align = align);

        /// <summary>Shows a text that is the same in every language.</summary>
        public Label Showing(string literal) => label.Also(text => text.Text = literal);

        /// <summary>Shows tags as they are typed; for names that players chose.</summary>
        public Label Verbatim() => label.Also(text => text.IsRich = false);

        /// <summary>Only as wide as its words, so that it sits close to its neighbours in a row.</summary>
        public Label Hugging(float maxWidth = Kit.InnerWidth) => label.With(new HugText { MaxWidth = maxWidth });

        /// <summary>The component through which the label follows the language.</summary>
        public QZLanguageText Localised() => label.Node.Require<QZLanguageText>();
    }

    extension<T>(T target) where T : ISceneObject
    {
        /// <summary>Stays out of its parent's row, column or grid.</summary>
        public T Floating() => target.Also(_ => target.Node.GetOrAdd<IgnoreLayout>());

        public T Floating(Vector2 anchor, float x = 0, float y = 0) => target.Floating().At(anchor, x, y);

        /// <summary>For a row, column or grid: free room inside its edges.</summary>
        public T Padded(Padding padding) => target.Also(_ => target.Node.Require<Layout>().Padding = padding);

        /// <summary>For a row, column or grid: the least size that it takes.</summary>
        public T AtLeast(float width, float height) =>
            target.Also(_ => target.Node.Require<Layout>().MinimumSize = new Vector2(width, height));

        /// <summary>For a row or column: where its children stand, as one of <see cref="Anchor"/>.</summary>
        public T Justified(Vector2 alignment) => target.Also(_ => target.Node.Require<LineLayout>().Alignment = alignment);

        public T Tinted(Color color) => target.Also(_ => target.Node.Require<Graphic>().Color = color);

        /// <summary>Lets the node's graphic take the pointer.</summary>
        public T Hittable() => target.Also(_ => (target.Node.Get<Graphic>() ?? target.Node.Add<HitArea>()).IsHittable = true);

        public T Spinning(float degreesPerSecond) => target.With(new Spin { DegreesPerSecond = degreesPerSecond });

        public T Pulsing() => target.With(new Pulse());
    }
}
