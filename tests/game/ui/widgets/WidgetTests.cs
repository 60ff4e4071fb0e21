/*
 * Places single widgets on a test scene, or calls them directly, and checks the rules by which
 * they count, snap, lay out and draw. Run passes seconds and Step passes frames, so the cases with
 * timing depend on both. The widgets are built in code or from templates, without a running game.
 */
namespace Dovoru.Game.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void A_held_button_repeats_and_counts_anew_after_a_release()
    {
        int repeats = 0;
        var button = Place(Kit.View<EventButton>(_ => Kit.Stack(100, 100).Hittable()));
        button.AddPressedAction(0.5f, _ => repeats++);

        Drag(Vector2.Zero, Vector2.Zero, frames: 80);
        // The first hold gives both repeats and ends partway to a third. The short second hold
        // must not use up that remainder.
        Drag(Vector2.Zero, Vector2.Zero, frames: 20);

        Assert.Equal(2, repeats);
    }

    [Theory]
    [InlineData(0.01f, 0.75f)]
    [InlineData(0.02f, 1)]
    [InlineData(-0.1f, 0.5f)]
    [InlineData(-0.3f, 0.75f)]
    public void A_slider_ends_on_a_stop(float swipe, float expected)
    {
        var bar = new ScrollBar().OnNode();
        var slider = Place(bar.Node.Add(new SliderControl { m_Scrollbar = bar }));
        slider.OnButtonClick(4);
        // Lets the bar come to rest on the button's stop, from which the swipe is then made.
        Run(1);

        slider.OnPointDown();
        bar.Value += swipe;
        slider.OnPointUp();
        Run(1);

        // The end is not just a matter of distance: 0.01 stays at 0.75 and 0.02 goes on to 1,
        // while -0.1 goes back to 0.5 but the longer -0.3 returns to 0.75.
        Assert.Equal(expected, bar.Value);
    }

    [Fact]
    public void An_image_number_shows_each_character_again_on_the_children_that_a_shorter_one_hid()
    {
        string[] names = ["heart", "gold", "star", "lock", "ticket", "map", "mail", "bell", "clock", "chip", "candy"];
        var nameOf = names.ToDictionary(name => Art.Icon(name)!, name => name);
        var number = Place(new QZImageNumber
        {
            m_specialImg = Art.Icon(names[0]),
            m_numberSp = [.. names[1..].Select(Art.Icon)],
            m_num = new Image().OnNode("Character"),
        }.OnNode("Number"));

        // The special image comes first and then a sprite for each digit, with gold for 0 and star
        // for 1. So 30 reads heart, ticket, gold.
        foreach (var (value, shown) in new[] { (1234, "heart star lock ticket map"), (7, "heart clock"), (30, "heart ticket gold") })
        {
            number.SetNumber(value);

            var characters = number.Node.Children.Where(child => child.IsActiveSelf).Select(child => nameOf[child.Get<Image>()!.Sprite!]);
            Assert.Equal(shown, string.Join(' ', characters));
        }

        // 1234 needed five children, and the shorter numbers after it hid some of them instead of
        // removing them.
        Assert.Equal(5, number.Node.Children.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_without_an_entry_for_a_feature_applies_nothing_after_it(bool hasColour)
    {
        var skin = new SkinComponent
        {
            m_isColor = true,
            m_colors = hasColour ? [Palette.Ink] : [],
            m_isSprite = true,
            m_sprites = [Art.Icon("gold")],
        };
        var image = new Image().OnNode("Skinned");
        image.Node.Add(skin);
        Place(image);

        // Colour comes before sprite. With no colour in the list, the sprite is left out too,
        // although it has an entry.
        Assert.Equal(hasColour, image.Sprite is not null);
        Assert.Equal(hasColour ? Palette.Ink : Color.White, image.Color);
    }

    [Fact]
    public void A_bubble_grows_a_row_for_two_items_and_stays_on_the_screen_pointing_at_its_icon()
    {
        var icon = new Node("Icon").At(Camera.ScreenSize.X / 2 - 10, 0);
        Root.Holding(icon);
        var bubble = Templates.Get("BubblePop").Instantiate(Root).Require<BubblePop>();

        bubble.Init([.. Enumerable.Repeat(Constant.ITEM_ID_GOLD, 5).Select(id => new ItemProp(id, 1))], icon);

        // Five items at two to a row need three rows, the last of them half full.
        Assert.Equal(bubble.minHeight + 3 * bubble.rowHeight, bubble.popTrans.Height);
        // Positions count from the middle of the screen, so this puts the bubble's right edge
        // exactly on the screen's.
        Assert.Equal((Camera.ScreenSize.X - bubble.popTrans.Width) / 2, bubble.popTrans.LocalPosition.X, 0.01f);
        Assert.Equal(80, bubble.arrowObj.AnchoredPosition.X);
    }

    [Fact]
    public void A_circle_text_keeps_its_middle_and_turns_its_right_side_down()
    {
        var circle = new QZCircleText { radius = 100 };
        // A quarter of the circumference of 200π. A point 10 above the line there must land 110 to
        // the right of the circle's centre, which lies at (0, -100).
        var quarterRound = new Vector2(50 * MathF.PI, 0);

        var top = Vector2.Transform(quarterRound + new Vector2(0, 10), circle.ModifyMesh(quarterRound));

        Assert.True(circle.ModifyMesh(Vector2.Zero).IsIdentity);
        Assert.Equal(0, Vector2.Distance(new Vector2(110, -100), top), 0.01);
    }

    [Theory]
    [InlineData(0, 100, 25)]
    [InlineData(100, 95, 5)]
    [InlineData(0, 31, 16)]
    public void A_number_counts_to_its_end_and_no_further(int from, int to, int frames)
    {
        var label = Kit.Number();
        var number = Place(label.Node.Add<QZNumber>());
        number.SetStartNumber(from);
        number.setNum(to);

        Step(frames - 1);
        // The count may take up to two frames more than stated, but not fewer. For 31 in 16 frames
        // it moves by about two a frame, and must stop at 31 instead of stepping over it to 32.
        Assert.NotEqual($"{to}", label.Text);
        Step(3);
        Assert.Equal($"{to}", label.Text);
    }
}
