using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One trade of the debris exchange: the egg it gives, the debris it needs and its exchange button.</summary>
public sealed class MonsterDebrisExchangeItem : Behaviour
{
    public UITexture? texPicture;
    public UILabel? labName;
    public UILabel? labDesc;
    public UILabel? labNeed;
    public UISprite? texDebris;
    public UIButton? btnExchange;

    public MobbitIncubatorData? awardData;
    public int debrisId;
    public int eggId;
    public int held;
    public string str_icon = string.Empty;

    /// <summary>Fills the row from its table row; a row of an unknown exchange id stays empty.</summary>
    public void Fill(MobbitIncubatorData row)
    {
        awardData = row;
        if (DebrisExchange.ByExchangeId(row.exchangeId) is not { } trade)
        {
            return;
        }

        (debrisId, eggId) = (trade.debrisId, trade.eggId);
        Item? egg = ItemMgr.Instance.GetItem(eggId);
        CareUI.SetText(labName, egg?.GetName() ?? string.Empty);
        CareUI.SetText(labDesc, egg?.GetDesc() ?? string.Empty);
        GrowthUI.SetNumber(labNeed, row.needDebris);
        CareSkin.SetSprite(texDebris, ItemMgr.Instance.GetItem(debrisId)?.database.icon);
        Recount();
    }

    /// <summary>Reads the held debris again; the button takes taps (and looks it) only while enough are held.</summary>
    public void Recount()
    {
        held = DataManager.I.currData?.GetItemAmount(debrisId, false) ?? 0;
        bool enough = awardData is not null && eggId != 0 && held >= awardData.needDebris;
        if (btnExchange is not null)
        {
            btnExchange.isEnabled = enough;
        }
    }

    protected override void Start() => CareUI.Listen(btnExchange, Exchange);

    private void Exchange()
    {
        CareAudio.Click();
        if (awardData is not { } row || DataManager.I.currData is not { } data || !EggHatching.Exchange(data, row))
        {
            return;
        }

        Recount();
        Panel_GetAwards.Instance?.Show(1, str_icon, ItemMgr.Instance.GetItem(eggId)?.GetName() ?? string.Empty, null);
    }
}
