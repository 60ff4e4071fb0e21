/*
 * Holds text ids, not words: given as the textId of a Kit text such as Kit.Heading, an id goes to
 * the label's QZLanguageText, which follows the language. Kit.Number and Showing take literal text
 * instead, so they would show the id itself. As constants, the ids are compiled into the code that
 * uses them.
 */
namespace Varnell.Ui;

/// <summary>The ids of the words that many screens share.</summary>
public static class Texts
{
    public const string Ok = "TXT_NO_290001";
    public const string Cancel = "TXT_NO_290002";
    public const string Yes = "TXT_NO_290003";
    public const string No = "TXT_NO_290004";
    public const string Claim = "TXT_NO_290005";
    public const string Claimed = "TXT_NO_290006";
    public const string Free = "TXT_NO_290007";
    public const string Buy = "TXT_NO_290008";
    public const string Continue = "TXT_NO_290009";
    public const string Play = "TXT_NO_290010";
    public const string Next = "TXT_NO_290011";
    public const string Retry = "TXT_NO_290012";
    public const string Home = "TXT_NO_290013";
    public const string Back = "TXT_NO_290014";
    public const string Close = "TXT_NO_290015";
    public const string Go = "TXT_NO_290016";
    public const string Open = "TXT_NO_290017";
    public const string Use = "TXT_NO_290018";
    public const string Save = "TXT_NO_290019";
    public const string Quit = "TXT_NO_290020";
    /// <summary>
    /// The run skips 290021 here, so an id cannot be worked out by counting from its neighbours.
    /// </summary>
    public const string NoThanks = "TXT_NO_290022";
    public const string Watch = "TXT_NO_290023";
    public const string Double = "TXT_NO_290024";
    public const string Rewards = "TXT_NO_290025";
    public const string Locked = "TXT_NO_290026";
    public const string New = "TXT_NO_290027";
    public const string Help = "TXT_NO_290028";
    public const string Notice = "TXT_NO_290029";
    public const string PleaseWait = "TXT_NO_290030";
    public const string TapToContinue = "TXT_NO_290031";
    /// <summary>
    /// This id and the next lie outside the 2900xx run, and the next has only five digits, without
    /// padding.
    /// </summary>
    public const string Styles = "TXT_NO_611501";
    public const string NeedsLevel = "TXT_NO_50008";
}
