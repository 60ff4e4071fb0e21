/*
 * Gives each language its own column beside the id that TextId columns name; a language absent
 * from a row's JSON stays an empty string.
 */
namespace Varnell.Core;

/// <summary>One player-visible text in every language.</summary>
[Table("Language")]
public sealed class TLanguage : TBase
{
    public string L_ZH_CN = "";
    public string L_ZH_TW = "";
    public string L_EN = "";
    public string L_JP = "";
    public string L_DE = "";
    public string L_KO = "";
    public string L_FR = "";
    public string L_SP = "";
    public string L_PT = "";
    public string L_RU = "";
    public string L_ID = "";
    public string L_HI = "";
}
