using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A two-image bar: a bottom image and a filled top image with a cap at each end of the top ("Top/head" and
/// "Top/end"). The head shows while there is any fill, the end only when the bar is full.
/// </summary>
public sealed class UIProgressBar : Behaviour
{
    public Image? picBottom, picTop, picHead, picEnd;
    public float headWidth, endWidth;

    protected override void Awake()
    {
        picBottom = Find("Bottom");
        picTop = Find("Top");
        picHead = Find("Top/head");
        picEnd = Find("Top/end");
    }

    private Image? Find(string path) => transform.Find(path)?.gameObject.GetComponent<Image>();

    public void SetWidth(float width)
    {
        if (picBottom is not null) picBottom.rectTransform.sizeDelta = new Vector2(width, picBottom.rectTransform.sizeDelta.Y);
        if (picTop is not null) picTop.rectTransform.sizeDelta = new Vector2(width - headWidth - endWidth, picTop.rectTransform.sizeDelta.Y);
    }

    /// <param name="value">0 to 1.</param>
    public void SetValue(float value)
    {
        if (picTop is not null) picTop.fillAmount = value;
        var empty = Mathf.Approximately(value, 0f);
        picHead?.gameObject.SetActive(!empty);
        picEnd?.gameObject.SetActive(!empty && Mathf.Approximately(value, 1f));
    }
}
