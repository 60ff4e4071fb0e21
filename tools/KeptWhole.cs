namespace Dovoru.Tools;

/// <summary>Why reflection over the tools' and the game's own types is safe when the tools are compiled to native code.</summary>
static class KeptWhole
{
    public const string Assemblies =
        "The tools' and the game's assemblies are kept whole in the native build (TrimmerRootAssembly), so no type or member of theirs is removed.";
}
