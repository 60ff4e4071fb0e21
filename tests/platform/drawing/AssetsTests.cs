/*
 * Checks that sprites are found in any letter case but content cannot be reached by climbing out
 * of it, and that PNG bytes read back as the same picture.
 */
namespace Dovoru.Platform.Tests;

public sealed class AssetsTests
{
    const string Icon = "textures_static/app/icon";

    [Fact]
    public void Names_ignore_case_and_cannot_leave_the_content()
    {
        Assert.NotNull(Assets.TrySprite(Icon));
        Assert.Same(Assets.TrySprite(Icon), Assets.TrySprite("Textures_Static", "APP", "Icon"));
        Assert.Null(Assets.TryText("font/../../Dovoru.slnx"));
    }

    [Fact]
    public void A_sprite_survives_png_and_a_damaged_file_is_refused()
    {
        byte[] png = Assets.TrySprite(Icon)!.ToPng();
        var sprite = Sprite.FromPng(png)!;

        Assert.Equal((new Vector2(128), 0, 1), (sprite.Size, sprite.AlphaAt(Vector2.Zero), sprite.AlphaAt(new Vector2(0.5f))));
        // Half a PNG still starts with a valid signature, so checking that alone would not refuse
        // it.
        Assert.Null(Sprite.FromPng(png[..(png.Length / 2)]));
        Assert.Null(Sprite.FromPng([]));
    }
}
