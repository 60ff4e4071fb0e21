namespace Varnell.Core;

/// <summary>The bus of live events.</summary>
public sealed class ActivityEventManager : SingleEventBase<ActivityEventManager, object?>;
