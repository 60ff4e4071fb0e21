/*
 * Builds the fox from sprites and sets it moving. The public methods differ in the face, the arm
 * angle and the motion they hand to Fox, which assembles the parts. Motions find their parts by
 * path, such as "Fox/Tail", so a name given in Fox and the paths that use it must change together.
 * Each track ends on the value it began with, at the same moment as its motion's other tracks, so
 * the loop repeats without a jump.
 */
namespace Varnell.Levels;

/// <summary>The game's little fox in its moods, for templates. Each is a tree of sprites with a looping motion.</summary>
public static class Mascot
{
    public static Node Cheering() => Fox("happy", armAngle: 125, new Motion("cheer")
        .MoveY("Fox", (0, 0), (0.28f, 26, Ease.OutQuad), (0.56f, 0, Ease.InQuad))
        .ScaleY("Fox", (0, 0.94f), (0.16f, 1.03f), (0.44f, 1), (0.56f, 0.94f))
        .Turn("Fox/LeftArm", (0, 14), (0.28f, -12), (0.56f, 14))
        .Turn("Fox/RightArm", (0, -14), (0.28f, 12), (0.56f, -14))
        .Turn("Fox/Tail", (0, -8), (0.28f, 10), (0.56f, -8))
        .Turn("Fox/Head", (0, -3), (0.28f, 3), (0.56f, -3)));

    public static Node Sad() => Fox("sad", armAngle: 8, new Motion("sigh")
        .MoveY("Fox/Head", (0, 0), (1.1f, -7), (2.2f, 0))
        .Turn("Fox/Head", (0, 3), (1.1f, 8), (2.2f, 3))
        .Turn("Fox/Tail", (0, -18), (1.1f, -26), (2.2f, -18)));

    public static Node Napping() => Fox("asleep", armAngle: -22, new Motion("breathe")
        .ScaleY("Fox", (0, 1), (1.6f, 1.03f), (3.2f, 1))
        .Turn("Fox/Head", (0, -9), (1.6f, -6), (3.2f, -9))
        .Turn("Fox/Tail", (0, 0), (1.6f, 5), (3.2f, 0)));

    /// <summary>
    /// The angle is mirrored: 125 turns the left arm by -125 and the right one by 125. The face
    /// completes a sprite name, so "sad" needs the art "mascot/head_sad".
    /// </summary>
    static Node Fox(string face, float armAngle, Motion motion)
    {
        var shoulder = new Vector2(0.5f, 0.82f);
        var fox = Kit.Stack(280, 290,
            Part("tail").Named("Tail").Pivoted(new Vector2(0.1f, 0.12f)).At(30, -122),
            Part("body").At(0, -76),
            Part("arm").Named("LeftArm").Pivoted(shoulder).At(-42, -48).Turned(-armAngle),
            Part("arm").Named("RightArm").Pivoted(shoulder).At(42, -48).Turned(armAngle),
            Part($"head_{face}").Named("Head").Pivoted(new Vector2(0.5f, 0.1f)).At(0, -26));
        return Effect.Playing(motion.Looping(), Kit.Stack(280, 290, fox.Named("Fox").Pinned(Anchor.Bottom)).Named("Mascot"));
    }

    static Image Part(string name) => Kit.Native(Art.Static($"mascot/{name}"), name);
}
