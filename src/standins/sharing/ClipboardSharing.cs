namespace Dovoru.StandIns;

/// <summary>Stands in for the phone's share sheet: it copies the text, and says so.</summary>
static class ClipboardSharing
{
    public static void Share(string text)
    {
        App.Device.CopyToClipboard(text);
        Sheet.Tell("ShareSheet", "mail", SheetTexts.Of("TXT_NO_940004"), text);
    }
}
