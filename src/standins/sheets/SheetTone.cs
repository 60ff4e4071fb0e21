namespace Dovoru.StandIns;

/// <summary>The colours of a sheet's buttons, named as the kit's sprites are.</summary>
public enum SheetTone
{
    Go,
    Quiet,
}
