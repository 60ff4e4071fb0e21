namespace Varnell.Core;

/// <summary>The bus of avatar icons and frames.</summary>
public sealed class DressEventManager : SingleEventBase<DressEventManager, object?>;
