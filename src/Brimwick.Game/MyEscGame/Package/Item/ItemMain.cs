using MY;

namespace EG;

/// <summary>The inventory: what is held, how much, and which item is selected. All but the selection is saved at once.</summary>
public sealed class ItemMain : BaseUnitOwner<ItemUnit>
{
    public ItemDetail? iDetail;
    public ItemAmountListGroup defaultItems = new("Init Items");
    public SoundClip? obtainSE;
    public SoundClip? selectSE;

    // A dictionary hands a freed place to the next new item, and that is the order of the file.
    private readonly Dictionary<ItemUnit, int> iList = [];
    private ItemData itemData = new();
    private string selectID = "";

    /// <summary>The held items in the order they were first obtained.</summary>
    public List<ItemUnit> ownItems { get; } = [];

    public EscGameMain? egMain { get; private set; }

    private BaseItemListUI? ListUI => Owner.Get<BaseItemListUI>();

    public void Init(EscGameMain egMain)
    {
        this.egMain = egMain;
        defaultItems.SetMain(this);
        var saved = SavedGame.Continued<ItemData>()?.data;
        var amounts = saved ?? defaultItems.GetDictionary();
        itemData = new ItemData(GameEntry.GetSaveSlotNo()) { data = amounts };
        if (saved is null)
        {
            itemData.Save();
        }

        foreach (var unit in GetUnits())
        {
            unit.SetTriggerAction(() => Select(unit.GetUnitID()));
            unit.Owner.EGSync();
        }

        foreach (var (id, amount) in amounts)
        {
            if (amount >= 1 && HasUnit(id))
            {
                Hold(GetUnit(id)!, amount);
            }
            else
            {
                Log.Warning($"The saved inventory's {amount} of {id} is dropped.");
            }
        }

        ListUI?.Init(egMain);
        ListUI?.ShowInitItem(GetUnits(), iList);
        iDetail?.Init(egMain);
    }

    public void Obtain(string id, int amount = 1, bool isAgain = false, bool playSound = true)
    {
        if (GetUnit(id) is not { } unit)
        {
            return;
        }

        bool isNew = !iList.ContainsKey(unit);
        if (isNew)
        {
            Hold(unit, amount);
            unit.Owner.EGSync();
        }
        else
        {
            iList[unit] += amount;
        }

        Save();
        if (playSound && !isAgain)
        {
            Play(obtainSE);
        }

        if (isNew)
        {
            ListUI?.ShowUnit(unit, isAgain);
            ListUI?.IncreaseUnit(unit, amount - 1, isAgain: true);
        }
        else
        {
            ListUI?.IncreaseUnit(unit, amount, isAgain);
        }
    }

    public void ObtainAgain(string id, int amount = 1) => Obtain(id, amount, isAgain: true);

    public void ObtainSilent(string id, int amount = 1) => Obtain(id, amount, playSound: false);

    /// <summary>Using up an item clears the selection, whichever item is selected.</summary>
    public void Discard(string id, int amount = 1)
    {
        if (GetUnit(id) is not { } unit || !iList.TryGetValue(unit, out int held))
        {
            return;
        }

        if (amount < held)
        {
            iList[unit] = held - amount;
            Save();
            ListUI?.DecreaseUnit(unit, amount);
            return;
        }

        Deselect();
        iList.Remove(unit);
        ownItems.Remove(unit);
        Save();
        ListUI?.HideUnit(unit);
    }

    /// <summary>A touch on an item: selects it or, when it is selected already, opens or closes its close-up.</summary>
    public void Select(string id)
    {
        if (id == selectID && iDetail is not null)
        {
            iDetail.OpenDetail(id);
            return;
        }

        if (id == selectID)
        {
            Deselect();
        }
        else
        {
            SelectSilent(id);
        }

        Play(selectSE);
    }

    /// <summary>Selects the item without the select sound, for an action that is heard by its own sound.</summary>
    public void SelectSilent(string id)
    {
        if (id != selectID)
        {
            Deselect();
            selectID = id;
            GetUnit(id)?.Select();
        }
    }

    public void Deselect()
    {
        if (selectID != "")
        {
            var unit = GetUnit(selectID);
            selectID = "";
            unit?.Deselect();
        }
    }

    /// <summary>Puts the selected item down, with the select sound, for a touch that means no item.</summary>
    public void PutDown()
    {
        if (selectID != "")
        {
            Deselect();
            Play(selectSE);
        }
    }

    public bool SelectIsMatch(string id) => id == selectID;

    public string GetSelectItemId() => selectID;

    public void OpenDetail(string id, bool playSound = true) => iDetail?.OpenDetail(id, playSound);

    public void CloseDetail() => iDetail?.CloseDetail();

    public int GetItemAmount(string id) => iList.FirstOrDefault(held => held.Key.GetUnitID() == id).Value;

    public int GetOwnItemAmount() => ownItems.Count;

    public List<ItemUnit> GetOwnItems() => ownItems;

    public ItemDetail? GetItemDetail() => iDetail;

    public void SyncAll() => ownItems.ForEach(unit => unit.Owner.EGSync());

    /// <summary>Empties the inventory without telling the presenter.</summary>
    public void ResetItems()
    {
        iList.Clear();
        Save();
        ownItems.Clear();
        selectID = "";
    }

    private void Hold(ItemUnit unit, int amount)
    {
        iList.Add(unit, amount);
        ownItems.Add(unit);
    }

    private void Save()
    {
        itemData.data = new(iList.Select(held => KeyValuePair.Create(held.Key.GetUnitID(), held.Value)));
        itemData.Save();
    }

    private void Play(SoundClip? clip) => egMain?.GetAudio()?.Play(clip);
}
