using Morvatch.Client.Economy.Shop.Store;

namespace Morvatch.Client.Economy.Shop.StarterPack;

/// <summary>The offer of the starter pack: what it holds, what it costs and, in the shop, for how much longer.</summary>
/// <param name="_isGlobal">This is the copy that the home screen shows, and not the shop's.</param>
public sealed partial class StarterPackShop(bool _isGlobal) : View
{
    public const string CurrentKey = StoreProducts.StarterPack;

    private const float RefreshInterval = 1;

    private static readonly TimeSpan OfferLength = TimeSpan.FromHours(72);

    /// <summary>Raised when the player has asked to buy, however that ends.</summary>
    public event Action? Chosen;

    public static bool IsForSale => !CurrentUser.starter_pack_used && CurrentScene.ConfigIAPList.ContainsKey(CurrentKey);

    public static TimeSpan TimeLeft => OfferLength - (Clock.LocalNow - CurrentUser.created_at);

    public void pressBtn()
    {
        IAPManage.Instance?.BuyConsumable(CurrentKey);
        Chosen?.Invoke();
    }

    public void Render(PackData pack)
    {
        content_wrapper.DestroyChildren();
        AddRow().InitGold($"{pack.min_gold}-{pack.max_gold}");
        AddRow().InitGem($"{pack.min_gem}-{pack.max_gem}");
        foreach (PackRewardData reward in pack.rewards.Values.Where(reward => !reward.is_guaranteed))
            AddRow().Init(new PackReward(reward));

        foreach ((GuaranteedCharacter row, PackRewardData reward) in guaranted_characters.Zip(pack.rewards.Values.Where(reward => reward.is_guaranteed)))
        {
            row.card.Show(reward.cards[0], reward.card_type_id);
            row.title.Text = Globals.getCardName(reward.cards[0]);
            row.count.Text = $"x{reward.count}";
        }
    }

    protected override void OnEnable()
    {
        MyBasicLogicController.Instance?.ShouldTheStarterPackBeShown = false;
        buy_button.AddListener(nameof(pressBtn), Node);
        Render(new PackData());
        StartTask(KeepCurrent());
    }

    private PackRewardItem AddRow()
    {
        PackRewardItem row = Node.With<PackRewardItem>();
        content_wrapper.Append(row);
        return row;
    }

    /// <summary>The price may come from the store later than the offer shows.</summary>
    private IEnumerable<Wait> KeepCurrent()
    {
        while (true)
        {
            TimeSpan left = TimeLeft > TimeSpan.Zero ? TimeLeft : TimeSpan.Zero;
            txtShopStarterPackTime.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
            if (CurrentScene.ConfigIAPList.TryGetValue(CurrentKey, out ConfigIAPData? row))
                ShopArt.ShowPrice(row, price, currency);
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}
