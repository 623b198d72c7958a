/*
 * Binds a dot to one red-dot key at a time and shows its state. SetNotifyType drops the old
 * binding, registers with the manager and takes the key's present value; later states come in
 * through CurState. SetRedNotePointNum sets a number and the state together.
 */
namespace GameLogic;

/// <summary>A dot that follows one key of <see cref="RedNoteMgr"/>: by fading its image if it has one, else by hiding its node.</summary>
public sealed class RedNoteBehaviour : Widget
{
    private const float OffAlpha = 0.01f;

    private bool _state;

    public RedNoteNotify RedNoteNotifyType { get; private set; }

    public long[] IdParamList { get; private set; } = [];

    /// <summary>Told each state of a dot that has an image.</summary>
    public Action<bool>? HaveRedNoteAction { get; set; }

    public bool CurState
    {
        get => _state;
        set
        {
            _state = value;
            if (Node.Find<Image>() is not { } image)
            {
                Node.Active = value;
                return;
            }

            image.Color = image.Color with { A = value ? 1 : OffAlpha };
            HaveRedNoteAction?.Invoke(value);
        }
    }

    public void SetRedNoteState(bool state) => CurState = state;

    public void SetNotifyType(RedNoteNotify kind, params ReadOnlySpan<long> parameters)
    {
        // Unregistering needs the old kind, so this runs before the new one is stored; with None
        // the dot ends unbound and off.
        RemoveNotifyBind();
        if (kind == RedNoteNotify.None)
            return;
        IdParamList = parameters.ToArray();
        Node.BringToFront();
        RedNoteNotifyType = kind;
        RedNoteMgr.Instance.RegisterNotify(kind, this);
        // Read at once, so that the dot need not wait for the next change to show its state.
        CurState = RedNoteMgr.Instance.GetNotifyValue(kind, parameters);
    }

    public void RemoveNotifyBind()
    {
        if (RedNoteNotifyType != RedNoteNotify.None)
            RedNoteMgr.Instance.UnRegisterNotify(RedNoteNotifyType, this);
        RedNoteNotifyType = RedNoteNotify.None;
        CurState = false;
    }

    public void SetRedNotePointNum(int count)
    {
        // Without a child named Text that has a Text component, neither the number nor the state
        // changes.
        if (Node.Find("Text")?.Find<Text>() is not { } text)
            return;
        text.Value = count > 0 ? $"{count}" : "";
        CurState = count > 0;
    }

    /// <summary>
    /// Keeps the manager from holding on to a destroyed dot.
    /// </summary>
    protected override void OnDestroy() => RemoveNotifyBind();
}
