namespace Varnell.Core;

/// <summary>The bus of what happens in the game and its views; the ids are in <see cref="UIEventID"/>.</summary>
public sealed class UIEventManager : SingleEventBase<UIEventManager, object?>;
