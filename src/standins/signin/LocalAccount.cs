using System.Text.Json;

namespace Dovoru.StandIns;

/// <summary>One channel's test account. It is only a name, which the device remembers until the player signs out.</summary>
/// <param name="channel">The channel's name, as the player knows it.</param>
sealed class LocalAccount(string channel)
{
    const int LongestName = 16;

    public string Name { get => Prefs.GetString(Key); private set => Prefs.SetString(Key, value); }

    /// <summary>Empty while nobody is signed in.</summary>
    public string UserId => Name == "" ? "" : IdOf(Name);

    string Key => $"TEST_ACCOUNT_{channel}";

    public static string IdOf(string name) => $"local-{name.ToLowerInvariant()}";

    /// <summary>Asks for a name, and answers in a later frame.</summary>
    public void SignIn(Action onSignedIn, Action? onCancelled = null)
    {
        var sheet = Sheet.Open("SignInSheet");
        var input = SheetParts.Input(SheetTexts.Of("TXT_NO_940003"), LongestName);
        var confirm = sheet.Button("SignIn", SheetTone.Go, SheetTexts.Of("TXT_NO_910004"), Accept);
        confirm.IsInteractable = false;
        input.Changed.Add(text => confirm.IsInteractable = !string.IsNullOrWhiteSpace(text));
        input.EditEnded.Add(_ => AcceptOnEnter());
        sheet.OnBack = () => onCancelled?.Invoke();
        sheet.Add(
            SheetParts.Icon("cloud_save"),
            SheetParts.Title(SheetTexts.Of("TXT_NO_940001")),
            SheetParts.Paragraph(SheetTexts.Of("TXT_NO_940002", channel)),
            input,
            SheetParts.Row(sheet.Button("Cancel", SheetTone.Quiet, SheetTexts.Cancel, onCancelled), confirm));
        input.Focus();

        void AcceptOnEnter()
        {
            if (confirm.IsInteractable && Input.WasPressed(Platform.Key.Enter))
            {
                sheet.Close(Accept);
            }
        }

        void Accept()
        {
            Name = input.Text.Trim();
            GameHost.Current.Post(onSignedIn);
        }
    }

    public void SignOut() => Prefs.Delete(Key);

    public void SendProfile()
    {
        if (Name != "")
        {
            NativeBridge.Send("OnGetUserInfo", JsonSerializer.Serialize(new Profile(Name, "", ""), StandInsJson.Default.Profile));
        }
    }

    internal sealed record Profile(string name, string photo, string nation);
}
