/*
 * Shows the skin it is opened with, accompanied by a sound and a spinning light, until the OK
 * button closes it.
 */
namespace GameLogic;

/// <summary>Presents a skin that has just been put to use for the first time.</summary>
public sealed class PopShopUI : SkinNotice
{
    protected override void ScriptGenerator() => Child<Button>("Panel/m_btnOK").AddClick(OnClickOKBtn);

    protected override void OnCreate()
    {
        StartGameManager.PlaySound(EnumSound.LingquMusic);
        base.OnCreate();
        GameObectPopAnimate.Spin(Node["Panel/m_imgLightBG"]);
    }

    protected override void OnRefresh()
    {
        var m_goSkeleton = Child<SkeletonRenderer>("Panel/m_goSkeleton");
        var m_imgContent = Child<Image>("Panel/m_imgContent");
        var isRole = Row.Type == SkinType.Role;
        // ShopImage names a skeleton skin for a role and a sprite for other kinds, so only the
        // matching child is filled and shown.
        if (isRole)
            m_goSkeleton.Skin = Row.ShopImage;
        else
            m_imgContent.Sprite = Row.ShopImage;
        (m_goSkeleton.Node.Active, m_imgContent.Node.Active) = (isRole, !isRole);
    }

    private void OnClickOKBtn() => PopAndClose();
}
