/*
 * Looks up and changes skins and themes by id in the live record. The list getters return the
 * record's own lists, so a change made through them is kept, but needs a later save to reach the
 * file. Setting one status leaves the other entries alone, so moving a selection takes a call for
 * the old entry too.
 */
namespace GameLogic;

// Skins and themes.
public sealed partial class GameDataManager
{
    public List<SkinDatas> GetAllShopSkinDatas() => _gameData.ShopSkinDatas;

    /// <summary>The status of a skin. One that has no entry gets a locked one.</summary>
    public SkinStatus GetShopSkinDatas(int id, SkinType skinType)
    {
        if (FindSkin(id) is { } skin)
            return skin._status;

        // skinType matters only here; for an entry that exists it is not compared.
        _gameData.ShopSkinDatas.Add(new SkinDatas(id, SkinStatus.NotUnlock, skinType));
        Save();
        return SkinStatus.NotUnlock;
    }

    /// <summary>
    /// Unlike GetShopSkinDatas, a missing skin gives Unlock and no entry is added.
    /// </summary>
    public SkinStatus GetShopSkinStatusDatas(int id) => FindSkin(id)?._status ?? SkinStatus.Unlock;

    public void SetShopSkinDatas(int id, SkinStatus status)
    {
        foreach (var skin in _gameData.ShopSkinDatas.Where(skin => skin._id == id))
            skin._status = status;
        Save();
    }

    public string GetUserRoleName() => _gameData.UserRoleName;

    public void SetUserRoleName(string name) => Store(out _gameData.UserRoleName, name);

    public List<ThemeClass> GetAllTheme() => _gameData.ThemeData;

    /// <summary>
    /// The first selected theme in stored order, or null when none is selected.
    /// </summary>
    public ThemeClass? GetSelectTheme() => _gameData.ThemeData.Find(theme => theme._status == ThemeStatus.Select);

    public void SetTheme(int id, ThemeStatus status)
    {
        // An unknown id assigns nothing, yet the save still runs.
        FindTheme(id)?._status = status;
        Save();
    }

    private SkinDatas? FindSkin(int id) => _gameData.ShopSkinDatas.Find(skin => skin._id == id);

    private ThemeClass? FindTheme(int id) => _gameData.ThemeData.Find(theme => theme._id == id);
}
