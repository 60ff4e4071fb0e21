namespace Varnell.Ui;

/// <summary>One-line setters for widgets and animators. Each does nothing when the node, or the component it needs, is missing.</summary>
public static class EngineHelper
{
    public static void SetActive(Node? obj, bool active) => obj?.SetActive(active);

    public static void ShowGameObject(Node? obj, bool show) => SetActive(obj, show);

    public static void SetImageSprite(Node? obj, Sprite? sprite) => obj?.Get<Image>()?.Sprite = sprite;

    public static void SetImageSprite(Node? obj, Color color) => obj?.Get<Image>()?.Color = color;

    /// <summary>The game's only material is grey. A button of the kit greys as a whole.</summary>
    public static void SetImageMaterial(Node? obj, bool grey)
    {
        obj?.Get<Image>()?.IsGrey = grey;
        obj?.Get<PressLook>()?.Face.IsGrey = grey;
    }

    public static void SetImageNative(Node? obj) => obj?.Get<Image>()?.SetNativeSize();

    public static void SetTextContent(Node? obj, string? str) => obj?.Get<Label>()?.Text = str ?? "";

    public static void SetTextContent(Node? obj, int intCount) => SetTextContent(obj, $"{intCount}");

    public static void SetTextColor(Node? obj, Color color) => obj?.Get<Label>()?.Color = color;

    public static void SetOutlineColor(Node? obj, Color color) => obj?.Get<Label>()?.OutlineColor = color;

    public static void SetShadowColor(Node? obj, Color color) => obj?.Get<Label>()?.ShadowColor = color;

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyChildren(Node? obj) => obj?.DestroyChildren();

    public static void RefreshLayout(Node? obj)
    {
        if (obj is not null)
        {
            Layout.RebuildNow(obj);
        }
    }

    public static void SetAnimationSpeed(Node? obj, float speed) => obj?.Get<Animator>()?.Speed = speed;

    public static void SetAnimatorTrigger(Node? obj, string name) => Enabled(obj)?.SetTrigger(name);

    public static void SetAnimatorBool(Node? obj, string param, bool value) => Enabled(obj)?.SetBool(param, value);

    /// <summary>A disabled animator leaves its nodes in their present pose.</summary>
    public static void SetAnimatorEnable(Node? obj, bool enable) => obj?.Get<Animator>()?.IsEnabled = enable;

    /// <summary>Replaces the button's listeners; what its template bound stays.</summary>
    public static void AddClick(Button? button, Action func)
    {
        button?.Clicked.Clear();
        button?.Clicked.Add(func);
    }

    static Animator? Enabled(Node? obj) => obj?.Get<Animator>()?.Also(animator => animator.IsEnabled = true);
}
