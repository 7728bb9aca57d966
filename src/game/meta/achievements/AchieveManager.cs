namespace Vorlik.Game.Meta;

/// <summary>Counts what the player does in every scene, and keeps the list up to date where there is one.</summary>
public sealed class AchieveManager : Singleton<AchieveManager>
{
    const float GrabSeconds = 0.75f;

    /// <summary>A reward is being collected: the rows keep their order and no other reward is paid.</summary>
    bool isGrabbing;

    public static AchieveManager? instance => Instance;

    /// <summary>Adds the absolute value of <paramref name="count"/> to the kind's counter.</summary>
    public void SetProgress(AchieveType type, int count = 1)
    {
        new AchieveRecord(Prefs, type).Add(count);
        Initialization();
    }

    public void Initialization()
    {
        if (AchieveUI.instance is not { } list)
            return;

        if (!list.isInitialized)
            list.Initialization();
        list.ButtonAttention?.Hide();
        AchieveButton.DeactivateButton();
        foreach (AchieveItem row in list.AchieveItems)
            AchieveItemInitialization(list, row);
        if (!isGrabbing)
            Sort(list);
    }

    /// <summary>Pays the medal that a kind has ready. All of it is stored at once; only the looks take time.</summary>
    public void Grab(AchieveType type)
    {
        var record = new AchieveRecord(Prefs, type);
        if (isGrabbing || record.IsDone || AchieveUI.instance is not { } list)
            return;

        AchieveItemInfo info = list.GetAchieveItemInfo(type);
        if (!info.IsReached(record))
            return;

        isGrabbing = true;
        int level = record.Level;
        record.Advance(info.ProgressBar_Target[level]);
        BoostStock.Grant(info.RewardBoost_Type[level], info.boosterReward_Count[level]);
        CharacterResources.AddMoney(info.coinsReward_Count[level]);
        SetProgress(AchieveType.GetAchievs);
        StartRoutine(GrabAchieveItem(list.AchieveItems[(int)type]));
    }

    protected override void DestroyDuplicate() => Node.DestroyNow();

    static void SetParentForList(IEnumerable<AchieveItem> rows)
    {
        foreach (AchieveItem row in rows)
            row.Node.SiblingIndex = int.MaxValue;
    }

    IEnumerator<Wait> GrabAchieveItem(AchieveItem row)
    {
        row.Node.Get<Animator>()?.Play("AchievItemAnimation");
        yield return Wait.Seconds(GrabSeconds);
        yield return Wait.NextFrame;
        isGrabbing = false;
        Initialization();
    }

    void AchieveItemInitialization(AchieveUI list, AchieveItem row)
    {
        var record = new AchieveRecord(Prefs, row.achieveType);
        AchieveItemInfo info = list.GetAchieveItemInfo(row.achieveType);
        row.Show(record, info, list.GetBoosterSprite(info.RewardBoost_Type[record.ShownLevel]));
        if (record.IsDone || !info.IsReached(record))
            return;

        list.ButtonAttention?.Show();
        AchieveButton.ActivateButton();
        if (record.IsAnnounced)
            return;

        AchievReceived.instance?.ShowInfoOfNewAchiev(info.mainSprts[record.ShownLevel], row.NameTxt.Text, info.Emblem);
        record.IsAnnounced = true;
    }

    // What can be collected comes first, then the more medals the higher.
    void Sort(AchieveUI list)
    {
        SetParentForList(list.AchieveItems.OrderByDescending(Rank));

        int Rank(AchieveItem row)
        {
            var record = new AchieveRecord(Prefs, row.achieveType);
            return list.GetAchieveItemInfo(row.achieveType).IsReached(record) ? int.MaxValue
                : record.IsDone ? AchieveRecord.achieveLevelMax
                : record.Level;
        }
    }
}
