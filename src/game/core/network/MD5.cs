using System.Text;

namespace Varnell.Core;

/// <summary>The digest with which the server expects requests to be signed.</summary>
public static class MD5
{
    /// <summary>The secret shared with the server. It is never sent and never logged.</summary>
    public static string MD5_KEY => App.Settings["SERVER_KEY"];

    /// <summary>The digest of a text's UTF-8 bytes, as 32 lowercase hexadecimal digits.</summary>
    public static string _32(string str) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(str)));
}
