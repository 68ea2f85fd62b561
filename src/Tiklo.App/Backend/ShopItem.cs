using System.Globalization;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Backend;

/// <summary>
/// The shop inventory of one child. The back-end takes an inventory only whole, so one that is not loaded, or is another
/// child's, must never be posted: it would wipe out the child's gold and items.
/// </summary>
public sealed partial class ShopItem
{
    static ShopItem? _ShopItem;

    public string t_TikloId = "";

    /// <summary>Decimal text.</summary>
    public string t_UserGold = "";

    /// <summary>The indices of the owned toothbrushes and heroes, each followed by "-".</summary>
    public string t_Toothbrush = "", t_Avatar = "";

    // For the shop's header.
    public string Tikloername = "";
    public int TikloerAge, TikloerAvatar;

    /// <summary>The inventory is wanted for a game, so the shop stays as it is.</summary>
    public bool _fromMain;

    string? awaitedFor, loadedFor;
    int latestRequest;

    /// <summary>Over once the back-end has answered the latest post of a game's earnings.</summary>
    Task earningsPosted = Task.CompletedTask;

    /// <summary>The inventory that the shop asked for has arrived.</summary>
    public event Action? LoadedForShop;

    /// <summary>The gold in the inventory as the back-end sent it, before the purchases that it lacks were made again.</summary>
    public int? HeldGold { get; private set; }

    /// <summary><see cref="t_UserGold"/> as a number, or null when it is none.</summary>
    public int? Gold => Number(t_UserGold);

    public static ShopItem GetInstance() => _ShopItem!;

    /// <summary>The indices in an owned list. Only a number that is followed by its "-" counts.</summary>
    public static IEnumerable<int> Owned(string list) => list.Split('-')[..^1].Select(Number).OfType<int>();

    public bool IsLoadedFor(string childId) => loadedFor == childId && t_TikloId == childId;

    /// <summary>Forgets the inventory in memory and asks for this child's.</summary>
    /// <param name="fromMain">See <see cref="_fromMain"/>.</param>
    /// <param name="failed">Called when no inventory came and none has been asked for since.</param>
    public void Load(string childId, bool fromMain, Action? failed = null)
    {
        (t_TikloId, t_UserGold, t_Toothbrush, t_Avatar) = (childId, "", "", "");
        (_fromMain, awaitedFor, loadedFor) = (fromMain, childId, null);
        StartRoutine(Fetch(childId, ++latestRequest, failed));
    }

    /// <summary>Loads the child's inventory without opening the shop, unless it is here or on its way.</summary>
    public void EnsureLoaded(string childId)
    {
        if (!IsLoadedFor(childId) && awaitedFor != childId)
            Load(childId, fromMain: true);
    }

    public void GetUserGold(string message)
    {
        if (!_fromMain)
            Log.Debug($"getusergold{message}");

        var info = ReplyJson.Read<GoldInfo>(message);
        if (info.t_tikloer_id != t_TikloId || Number(info.tikloer_gold) is null)
            return;

        info.SetValue();
        HeldGold = Gold;
        RepeatUnsavedPurchases();
        (awaitedFor, loadedFor) = (null, t_TikloId);
        if (_fromMain)
            return;

        Log.Debug($"tootbrush{t_Toothbrush}!");
        Log.Debug($"shopitem{t_UserGold}");
        LoadedForShop?.Invoke();
    }

    /// <summary>Asks for the child's inventory and waits until it has come, or cannot come.</summary>
    public IEnumerator<Wait> Reload(string childId)
    {
        Load(childId, fromMain: true);
        while (awaitedFor == childId)
            yield return Wait.Frame;
    }

    /// <summary>Writes the inventory back as it stands after purchases.</summary>
    /// <returns>False when none is loaded, and so nothing was posted.</returns>
    public bool PostInventory(Action<RequestResult>? done = null) => Post(t_TikloId, extraGold: 0, logPrefix: "", done);

    /// <summary>Posts the child's gold with a game's earnings added. What is in memory is then out of date.</summary>
    /// <returns>False when this child's inventory is not loaded, and so nothing was posted.</returns>
    public bool PostEarnings(string childId, int earned, Action<RequestResult> done)
    {
        var answered = new TaskCompletionSource();
        if (!Post(childId, earned, logPrefix: "shopinfo", done: result => { answered.SetResult(); done(result); }))
            return false;

        (loadedFor, earningsPosted) = (null, answered.Task);
        return true;
    }

    protected override void OnCreated()
    {
        if (_ShopItem is not { IsDestroyed: false })
            _ShopItem = this;
    }

    protected override void OnStart()
    {
        if (_ShopItem == this)
            BackServer.GetInstance().OnSelectGoldInfo += GetUserGold;
    }

    IEnumerator<Wait> Fetch(string childId, int request, Action? failed)
    {
        // An inventory that overtook the earnings would lack them, and would wipe them out when it is posted back.
        if (!earningsPosted.IsCompleted)
            yield return Wait.For(earningsPosted);

        BackServer.GetInstance().PostTo_SelectInfo("selectShopInfo", RequestBody.ForChild(childId), _ =>
        {
            if (request != latestRequest || awaitedFor is null)
                return;

            awaitedFor = null;
            failed?.Invoke();
        });
    }

    bool Post(string childId, int extraGold, string logPrefix, Action<RequestResult>? done)
    {
        if (!IsLoadedFor(childId) || Gold is not { } gold)
            return false;

        RequestBody body =
        [
            ("t_tikloer_id", childId),
            ("tikloer_gold", gold + extraGold),
            ("t_toothbrush", t_Toothbrush),
            ("t_gameavatar", t_Avatar),
        ];
        BackServer.GetInstance().PostToServer_Update("updateShopGold", body, done);
        Log.Debug($"{logPrefix}{body}");
        return true;
    }

    static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public sealed record GoldInfo(string? t_tikloer_id, string? tikloer_gold, string? t_toothbrush, string? t_gameavatar)
    {
        public void SetValue()
        {
            var shop = GetInstance();
            (shop.t_TikloId, shop.t_UserGold) = (t_tikloer_id ?? "", tikloer_gold ?? "");
            (shop.t_Toothbrush, shop.t_Avatar) = (t_toothbrush ?? "", t_gameavatar ?? "");
        }
    }
}
