namespace Dovoru.Platform;

/// <summary>Why reflection over the program's own types stays sound when it is compiled to native code.</summary>
static class KeptWhole
{
    public const string Assemblies =
        "The game's and the tools' assemblies are kept whole in the native build (TrimmerRootAssembly in Native.props and in the tools' project), so none of their types or members is removed.";

    public const string Copied = Assemblies
        + " The generic collections that the copying of trees makes over value types are in Reflected.rd.xml, which NativeDirectivesTests keeps exact.";
}
