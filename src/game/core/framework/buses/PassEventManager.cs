namespace Varnell.Core;

/// <summary>The bus of the battle pass.</summary>
public sealed class PassEventManager : SingleEventBase<PassEventManager, object?>;
