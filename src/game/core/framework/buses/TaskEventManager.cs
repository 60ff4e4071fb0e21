namespace Varnell.Core;

/// <summary>The bus of tasks.</summary>
public sealed class TaskEventManager : SingleEventBase<TaskEventManager, object?>;
