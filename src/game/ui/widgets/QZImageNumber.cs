namespace Varnell.Ui;

/// <summary>A number drawn with one child image for each character. Its node's layout places them.</summary>
public class QZImageNumber : Component
{
    /// <summary>When set, the number is led by this "x".</summary>
    public Sprite? m_specialImg;

    public Sprite?[] m_numberSp = new Sprite?[10];

    /// <summary>The template of one character.</summary>
    public Node m_num = null!;

    /// <summary>A number below 0 shows as 0.</summary>
    public void SetNumber(int num)
    {
        var digits = $"{Math.Max(num, 0)}".Select(digit => m_numberSp[digit - '0']);
        Sprite?[] characters = m_specialImg is null ? [.. digits] : [m_specialImg, .. digits];
        while (Node.Children.Count < characters.Length)
        {
            m_num.Copy(Node);
        }

        foreach (var (index, child) in Node.Children.Index())
        {
            child.SetActive(index < characters.Length);
            EngineHelper.SetImageSprite(child, characters.ElementAtOrDefault(index));
            EngineHelper.SetImageNative(child);
        }
    }
}
