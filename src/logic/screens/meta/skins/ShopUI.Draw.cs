/*
 * Picks a random locked plate or screw, paid for with coins or a video. DrawForCoins and
 * DrawForVideo check the conditions and switch their own button off; both go on to
 * RandomUnlockEventAsync, which lights random candidates in turn and keeps the last. While
 * _drawing is set, new draws are refused and one whose video has ended waits. Coins are taken in
 * Buy, after the picks.
 */
namespace GameLogic;

// The draw of a plate or screw. Nothing is stored until its last pick, when the skin and the charge are saved together.
public sealed partial class ShopUI
{
    public const int DrawPrice = 1000;

    private const int Picks = 10;
    /// <summary>
    /// Ten picks of 0.15 s make a draw last about 1.5 s.
    /// </summary>
    private const float PickSeconds = 0.15f;

    private bool _drawing;

    private static bool CanPayDraw => Player.GetGold() >= DrawPrice;

    /// <summary>The draw buttons stay in sight for a moment after the role tab is chosen.</summary>
    private bool MayStartDraw => !_drawing && currentType != SkinType.Role;

    private static List<ShopSkinConfig> Candidates(SkinType type) =>
        SkinsOf(type).FindAll(row => Player.GetShopSkinDatas(row.Id, type) == SkinStatus.NotUnlock);

    private static void ReportAllUnlocked() => PopMessage.Show("ALL THE SKINS ARE ALREADY UNLOCKED");

    private static void ReportTooFewCoins() => PopMessage.Show("INSUFFICIENT COINS.");

    private void DrawForVideo()
    {
        if (!MayStartDraw)
            return;
        // Kept in a local, since the tab may change during the video; the draw stays with the kind
        // it was asked for.
        var type = currentType;
        WebSocket.instance.SendServiceCommonMessage("main_video_lottery");
        if (Candidates(type).Count == 0)
        {
            ReportAllUnlocked();
            return;
        }

        m_btnDraw.SetAvailable(false);
        AdvertisingCallback.MotivationalVideo(0, ADPoint.Shop_draw, _ => DrawAfterVideo(type).Forget());
    }

    private async Task DrawAfterVideo(SkinType type)
    {
        WebSocket.instance.SendServiceCommonMessage("main_video_lottery_finish");
        // A coin draw may have been started during the video. Waiting here means the candidates
        // are read only after its picks are over.
        await Wait.Until(() => !_drawing);
        await RandomUnlockEventAsync(type, isFree: true);
        m_btnDraw.SetAvailable(true);
    }

    private async Task DrawForCoins()
    {
        if (!MayStartDraw)
            return;
        if (!CanPayDraw)
        {
            ReportTooFewCoins();
            return;
        }

        m_btnGold.SetAvailable(false);
        WebSocket.instance.SendServiceCommonMessage("main_gold_lottery");
        await RandomUnlockEventAsync(currentType, isFree: false);
        m_btnGold.SetAvailable(true);
    }

    private async Task RandomUnlockEventAsync(SkinType type, bool isFree)
    {
        var candidates = Candidates(type);
        if (candidates.Count == 0)
        {
            ReportAllUnlocked();
            return;
        }

        _drawing = true;
        var picked = candidates[0];
        // The first pick runs even if the shop has closed, so a watched video wins a random skin
        // and not simply candidates[0]. After that, a closed shop ends the loop.
        for (var pick = 0; pick < Picks && (pick == 0 || IsAlive); pick++)
        {
            picked = Dice.Pick(candidates);
            var cell = CellOf(picked);
            cell?.RandomAnimation(true);
            await Wait.Seconds(PickSeconds);
            cell?.RandomAnimation(false);
        }

        _drawing = false;

        // Closing the shop calls a coin draw off. A video has been watched already, so its draw is paid out all the same.
        if (isFree)
            SwitchSkinEvent(picked);
        else if (IsAlive)
            Buy(picked);
    }

    private void Buy(ShopSkinConfig row)
    {
        // Tested again because the balance may have changed during the picks.
        if (!CanPayDraw)
        {
            ReportTooFewCoins();
            return;
        }

        Player.InOneWrite(() =>
        {
            Player.SetGold(-DrawPrice);
            SwitchSkinEvent(row);
        });
    }

    private DrawnSkinCell? CellOf(ShopSkinConfig row)
    {
        // The index fits the grid because InitDatas fills it from the same SkinsOf list; sorting
        // or filtering one alone would light the wrong cell.
        var index = SkinsOf(row.Type).IndexOf(row);
        return row.Type == SkinType.Plate ? m_loopGridPlate.GetItem(index) : m_loopGridScrew.GetItem(index);
    }
}
