namespace Dovoru.Platform;

/// <summary>Marks a plain class that templates fill, such as a group of widgets: each copy of its holder gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
