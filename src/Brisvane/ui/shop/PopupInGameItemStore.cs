namespace Brisvane;

/// <summary>The store inside a level, which sells bundles of one booster for coins.</summary>
public sealed class PopupInGameItemStore : Popup
{
    public readonly List<ItemsInGameStore> listItems = [];
    public SceneObject ObjBaseItem = null!;
    public Template PrefabItem = null!;
    public Label TextTitle = null!, TextDesc = null!;

    /// <summary>The language key of a booster's name; with "_Desc" after it, that of what the booster does.</summary>
    public static string NameKey(Booster.BoosterType boosterType) => $"Store_{boosterType}";

    /// <summary>The template sets every part, so there is nothing to look up.</summary>
    public void Caching()
    {
    }

    public void SetPopup(Booster.BoosterType boosterType, bool isTutorial)
    {
        if (!isTutorial)
        {
            UIManager.Instance.SetCoinCurrencyMenuLayer(true);
        }

        var item = ServerDataTable.GetBoosterItemIndex(boosterType);
        if (item != (int)ServerItemIndex.None)
        {
            TextTitle.Text = Texts.Get(NameKey(boosterType));
            TextDesc.Text = Texts.Get(NameKey(boosterType) + "_Desc");
        }

        ClearRows();
        var ids = PlayerDataManager.Instance.dicBoosterItemList.GetValueOrDefault((int)item) ?? [];
        for (var i = 0; i < ids.Count; i++)
        {
            if (ServerDataTable.Instance.m_dicTableItemShop.TryGetValue(ids[i], out var offer))
            {
                var row = (i == 0 ? ObjBaseItem : PrefabItem.Create(ObjBaseItem.Parent)).Require<ItemsInGameStore>();
                row.Object.SetActive(true);
                row.SetItem(offer, boosterType, i);
                listItems.Add(row);
            }
        }
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    private void ClearRows()
    {
        ObjBaseItem.SetActive(false);
        foreach (var row in listItems.Where(row => row.Object != ObjBaseItem))
        {
            row.Object.DestroyNow();
        }

        listItems.Clear();
    }
}
