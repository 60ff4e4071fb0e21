namespace Varnell.Meta;

/// <summary>The mailbox.</summary>
public sealed class MailManager : SingleTon<MailManager>
{
    public override void Init()
    {
        // PENDING: load the mails
    }
}
