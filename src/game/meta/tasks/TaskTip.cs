namespace Varnell.Meta;

/// <summary>The task hint of the win and fail tips.</summary>
public sealed class TaskTip : BaseUI; // PENDING: the view
