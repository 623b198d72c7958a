/*
 * Puts the picture named by the level's first table row into the dialog and pops it up.
 */
namespace GameLogic;

/// <summary>Shows the picture of the current level's solution.</summary>
public sealed class PopAnswerImgUI : LevelWindow
{
    private Button m_btnClose = null!;

    protected override void ScriptGenerator() => m_btnClose = Bind("Panel/m_btnClose", OnClickCloseBtn);

    protected override void OnCreate()
    {
        SetCurrentAnswerImgAsy();
        Pop();
    }

    private void SetCurrentAnswerImgAsy()
    {
        // Without a row, or with a null or empty key, the image is left as it is.
        if (CurrentLevel.Rows.FirstOrDefault()?.Key is { Length: > 0 } picture)
        {
            var m_imgLogo = Child<Image>("Panel/BG/m_imgLogo");
            m_imgLogo.Sprite = picture;
            // Follows the sprite, because the size is taken from it.
            m_imgLogo.UseNativeSize();
        }
    }

    private void OnClickCloseBtn() => PopAndClose(m_btnClose);
}
