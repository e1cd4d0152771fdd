/*
 * Reads and changes the skin, coins, keys and item counters kept in the saved player row. Getters
 * read that row live and setters go through Change, which edits it and then saves, so nothing is
 * cached here. SkinService decides which field skin comes next.
 */
namespace VelvetDune.Game.Services;

// What the player wears and carries. Money and diamonds are ProgressService's.
public sealed partial class PlayerService
{
    public int PlayerSkinId => Row.PlayerSkinId;
    public int NextFieldSkinOrder => Row.NextFieldSkinOrder;
    public bool ShouldHideFieldSkinsUntilWin => Row.HideFieldSkinsUntilWin;
    public bool EnableSkinButtonNoti => Row.EnableSkinButtonNoti;

    public int Coin => Row.Coin;
    public int Key => Row.Key;
    public int PlayerItemId => Row.PlayerItemId;
    public int PlayerNormalSkinParamCount => Row.PlayerNormalSkinParamCount;
    /// <summary>
    /// Reads the same column that AddToPlayerItemParamCount raises.
    /// </summary>
    public int PlayerLaserParamCount => Row.PlayerItemParamCount;

    public void SetPlayerSkinId(int skinId) => Change(row => row.PlayerSkinId = skinId);

    public void SetNextFieldSkinOrder(int order) => Change(row => row.NextFieldSkinOrder = order);

    public void AdvanceNextFieldSkinOrder()
    {
        // Searches from the place after the current one and may wrap to an earlier unowned skin.
        // Once no unowned skin is left the search gives null and the order stays as it is.
        if (SkinService.I.FindNextFieldSkinOrder(NextFieldSkinOrder + 1) is { } next) SetNextFieldSkinOrder(next.SkinOrder);
    }

    public void HideFieldSkinsUntilWin() => Change(row => row.HideFieldSkinsUntilWin = true);

    public void SetEnableSkinButtonNoti(bool isEnabled) => Change(row => row.EnableSkinButtonNoti = isEnabled);

    /// <summary>Returns the new balance, or 0 for a negative amount, which is refused.</summary>
    public int AddCoin(int amount)
    {
        if (amount < 0) return 0;
        Change(row => row.Coin += amount);
        return Coin;
    }

    public bool PayCoin(int amount)
    {
        // A price equal to the balance passes: 5 coins pay 5 and leave 0, while a price of 6
        // returns false with nothing changed or saved.
        if (Coin < amount) return false;
        Change(row => row.Coin -= amount);
        return true;
    }

    public void SetKey(int count) => Change(row => row.Key = count);

    public void SetPlayerItemId(int itemId) => Change(row => row.PlayerItemId = itemId);

    public void AddToPlayerNormalSkinParamCount(int count) => Change(row => row.PlayerNormalSkinParamCount += count);

    public void AddToPlayerItemParamCount(int count) => Change(row => row.PlayerItemParamCount += count);
}
