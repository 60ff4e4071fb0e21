namespace Dovoru.Tools;

/// <summary>The driven game logged an error, or did not show what was expected.</summary>
public sealed class DriverException(string message) : Exception(message);
