namespace Varnell.Core;

/// <summary>The bus of the game clock; the ids are in <see cref="ClockEventID"/>.</summary>
public sealed class ClockEventManager : SingleEventBase<ClockEventManager, object?>;
