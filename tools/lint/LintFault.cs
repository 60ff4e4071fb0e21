namespace Dovoru.Tools;

/// <summary>Something wrong with the content. The row and the column are empty where they don't apply.</summary>
public sealed record LintFault(string File, string Row, string Column, string Message)
{
    public override string ToString() => string.Join(": ", new[] { File, Row, Column, Message }.Where(part => part != ""));
}
