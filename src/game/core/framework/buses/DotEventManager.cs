namespace Varnell.Core;

/// <summary>The bus of red dots.</summary>
public sealed class DotEventManager : SingleEventBase<DotEventManager, object?>;
