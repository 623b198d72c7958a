/*
 * Puts a RedNoteBehaviour on its own node and forwards kind and state to it, while the sprite goes
 * to the Image found there. OnCreate sets both fields, so the setters may be called only after it
 * has run.
 */
namespace GameLogic;

/// <summary>A ready-made dot, which starts switched off in the middle of its parent.</summary>
public sealed class RedNoteWidget : Widget
{
    private Image m_image = null!;

    public RedNoteBehaviour m_redNote { get; private set; } = null!;

    public void SetNotifyState(bool state) => m_redNote.SetRedNoteState(state);

    public void SetNotifyType(RedNoteNotify kind, params ReadOnlySpan<long> parameters) => m_redNote.SetNotifyType(kind, parameters);

    public void SetSprite(string name) => m_image.Sprite = name;

    protected override void OnCreate()
    {
        m_redNote = CreateWidget<RedNoteBehaviour>(Node);
        m_image = Node.Get<Image>();
        Node.Position = Vector2.Zero;
        m_redNote.CurState = false;
    }
}
