using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// Holding the button repeats its click: one interval after the press and then every interval while it is still
/// held. The button's own click on release is separate. Intervals are real seconds, so the repeat also works
/// on screens shown while the game is paused.
/// </summary>
public sealed class LongPressButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public float interval = 1f;
    public bool isPressed;
    public Button? button;
    private Routine? repeat;

    protected override void Start() => button = GetComponent<Button>();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isPressed) return;
        isPressed = true;
        repeat = StartRoutine(Repeat());
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!isPressed) return;
        isPressed = false;
        StopRoutine(repeat);
        repeat = null;
    }

    // Hidden while held, the button never hears the release; without this it would stay pressed for good.
    protected override void OnDisable()
    {
        isPressed = false;
        StopRoutine(repeat);
        repeat = null;
    }

    private IEnumerator Repeat()
    {
        while (isPressed)
        {
            yield return new WaitForSecondsRealtime(interval);
            if (isPressed) button?.onClick.Invoke();
        }
    }
}
