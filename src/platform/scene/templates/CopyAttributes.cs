namespace Dovoru.Platform;

/// <summary>Marks a field, or every field of this type, as run-time state: a copy starts with what its constructor gives.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class that templates fill, such as a group of widgets: each copy of its holder gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
