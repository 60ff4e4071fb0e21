namespace Dovoru.Platform;

/// <summary>Why a request got no answer. The numbers are the codes that the game hands to its reply handlers.</summary>
public enum WebFailure
{
    None = 0,
    NameNotResolved = 1,
    ConnectFailed = 2,
    ReceiveFailed = 3,
    Cancelled = 6,
    ConnectionClosed = 8,
    SecureChannelFailed = 10,
    ProtocolViolation = 11,
    Timeout = 14,
    Unknown = 16,
}
