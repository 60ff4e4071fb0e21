namespace Dovoru.Platform;

/// <summary>Marks a field, or every field of this type, as run-time state: a copy starts with what its constructor gives.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;
