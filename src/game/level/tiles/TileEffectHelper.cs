/*
 * Plays world effects at a butterfly or rose tile and builds the templates they use.
 * PlayTileEffect picks by tile type, and Show spawns each effect at the tile's position for a set
 * number of seconds. The constants tie the halves together: one name serves both Show and
 * Template, and Flutter and Bloom name both a motion and the call that plays it.
 */
namespace Varnell.Levels;

/// <summary>What a butterfly or a rose tile leaves behind when it is cleared.</summary>
public sealed class TileEffectHelper
{
    const string Hit = "E_StreakTile_Hit";
    const string Butterfly = "armature_bufferfly";
    const string Flutter = "A_StreakTile_Butterfly";
    const string Petals = "E_flower_open";
    const string Rose = "flower_open";
    const string Bloom = "flower_5_up";
    const float HitSeconds = 1;
    const float FlightSeconds = 5;
    const float FlutterSpeed = 0.8f;
    const float BloomSeconds = 2;

    public void PlayTileEffect(TileCollider? objTile)
    {
        // A null tile gives null here and, like a type with no case, plays nothing.
        switch ((ESpecialTileID?)objTile?.mType)
        {
            case ESpecialTileID.Rose:
                PlayRoseEffect(objTile!);
                break;
            case ESpecialTileID.Butterfly:
                PlayButterfly(objTile!);
                break;
        }
    }

    public void PlayHit(TileCollider objTile) => Show(Hit, HitSeconds, objTile);

    public void PlayButterfly(TileCollider objTile)
    {
        PlayHit(objTile);
        if (Show(Butterfly, FlightSeconds, objTile) is not { } butterfly)
        {
            return;
        }

        var wings = butterfly.GetBelow<Animator>()!;
        wings.Speed = FlutterSpeed;
        wings.Play(Flutter);
        // x falls between -4 and 4 and y between 6 and 10, so the butterfly always leaves upwards.
        var way = 2 * new Vector2(Rng.ForLooks.Range(-2f, 2f), Rng.ForLooks.Range(3f, 5f));
        // Turns the upright picture along its path: straight up gives 0 degrees, and a way of (4,
        // 6) gives about -34.
        butterfly.Rotation = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
        butterfly.TweenMove(objTile.Node.WorldPosition + way, FlightSeconds).SetEase(Ease.Linear);
    }

    public void PlayRoseEffect(TileCollider objTile)
    {
        Show(Petals, BloomSeconds, objTile);
        Show(Rose, BloomSeconds, objTile)?.GetBelow<Animator>()?.Play(Bloom);
    }

    static Node? Show(string effect, float seconds, TileCollider tile) =>
        EffectManager.instance.ShowEffect(effect, seconds, tile.Node.WorldPosition);

    static Image FaceOf(ESpecialTileID tile, float size) =>
        Kit.Picture(TileHelper.GetSpecialTileSprite(TileThemes.SpecialFaces, (int)tile), size, size);

    [Template(Hit, Templates.EffectPackage)]
    static Node BuildHit() => Effect.Of(
        Effect.Flash(320, Tone.Rare.Top(), 0.5f),
        Effect.Spray(ParticleStyle.Burst with { Colors = [Color.White, Tone.Rare.Top(), Tone.Quiet.Top()] }, "spark"));

    /// <summary>
    /// Squeezing the width to 0.3 and back within 0.28 seconds looks like a wing beat; FlutterSpeed
    /// stretches it to about 0.35 seconds.
    /// </summary>
    [Template(Butterfly, Templates.EffectPackage)]
    static Node BuildButterfly() => Effect.Of(
        Effect.Trail(),
        Effect.Playing(new Motion(Flutter).ScaleX("", (0, 1), (0.12f, 0.3f), (0.28f, 1)).Looping(), FaceOf(ESpecialTileID.Butterfly, 110)));

    [Template(Petals, Templates.EffectPackage)]
    static Node BuildPetals() => Effect.Of(
        Effect.Flash(320, Tone.Rose.Top(), 0.6f),
        Effect.Spray(ParticleStyle.Burst with { Life = (0.8f, 1.3f), Size = (28, 44), Gravity = 300 }, "blossom", "leaf"));

    /// <summary>
    /// The fade ends at 1.8 seconds, inside the 2 of BloomSeconds, so the rose is gone before its
    /// time is up.
    /// </summary>
    [Template(Rose, Templates.EffectPackage)]
    static Node BuildRose() => Effect.Of(Effect.Playing(
        new Motion(Bloom).Scale("", (0, 0), (0.5f, 1, Ease.OutBack))
            .MoveY("", (0, 0), (1.6f, 170, Ease.OutCubic))
            .Fade("", (1.2f, 1), (1.8f, 0)),
        FaceOf(ESpecialTileID.Rose, 150)));
}
