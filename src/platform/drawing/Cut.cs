namespace Dovoru.Platform;

/// <summary>The share of a picture that is left undrawn; the default cuts nothing.</summary>
public readonly record struct Cut(float Amount, FillMethod Method, bool IsReversed);
