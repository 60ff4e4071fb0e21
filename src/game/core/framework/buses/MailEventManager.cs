namespace Varnell.Core;

/// <summary>The bus of the mailbox.</summary>
public sealed class MailEventManager : SingleEventBase<MailEventManager, object?>;
