namespace Varnell.Core;

/// <summary>The method of a request.</summary>
public enum HttpType
{
    Get,
    Post,
}
