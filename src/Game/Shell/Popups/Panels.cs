namespace VelvetDune.Game.Shell;

/// <summary>The popup host's count of coins.</summary>
public sealed class WalletPanel : Component
{
    public required Label Coin { get; init; }

    public void Init(int coin) => SetCoin(coin);

    public void SetCoin(int coin) => Coin.Text = $"{coin}";

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}

/// <summary>The popup host's row of keys.</summary>
public sealed class KeyPanel : Component
{
    /// <summary>A player holds no more keys than a box screen takes.</summary>
    public const int MostKeys = 3;

    public required IReadOnlyList<Node> Keys { get; init; }

    public void Init(int key)
    {
        ResetKey();
        SetKey(key);
    }

    public void ResetKey()
    {
        foreach (var icon in Keys) icon.SetActive(false);
    }

    public void SetKey(int key)
    {
        foreach (var icon in Keys.Take(Math.Min(key, MostKeys))) icon.SetActive(true);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
