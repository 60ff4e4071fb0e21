/*
 * Renders the effects and the music, each group with its own target loudness, and saves every clip
 * as a WAV file named after its recipe.
 */
namespace Dovoru.Tools;

/// <summary>Writes the package "sounds" from the recipes.</summary>
static class SoundGenerator
{
    public const string MusicName = "sound_bg";

    const float TapLoudness = 0.14f;
    const float MomentLoudness = 0.19f;
    const float MusicLoudness = 0.1f;

    public static void Write(string contentFolder)
    {
        string folder = Directory.CreateDirectory(Path.Combine(contentFolder, "sounds")).FullName;
        // The array is filled before the first file is written, so a recipe that throws leaves the
        // existing files untouched.
        SoundClip[] clips =
        [
            .. EffectRecipes.Taps().Select(recipe => recipe.Value.Master(recipe.Key, TapLoudness)),
            .. EffectRecipes.Moments().Select(recipe => recipe.Value.Master(recipe.Key, MomentLoudness)),
            MusicRecipe.Compose().Master(MusicName, MusicLoudness),
        ];
        foreach (var clip in clips)
        {
            File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), clip.ToWav());
        }
    }
}
