namespace Varnell.Core;

/// <summary>The bus of server replies: the id is the <see cref="HttpCMD"/>, the arguments are the code and the reply's text.</summary>
public sealed class HttpEventManager : DoubleEventBase<HttpEventManager, int, string>;
