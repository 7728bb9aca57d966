/*
 * Paints one kind of achievement and passes a press of its button to AchieveManager. The row keeps
 * no progress itself: the manager hands Show a record read from the store at each refresh.
 * AchieveUI sets achieveType as it builds the row, and both the text keys and Grab depend on it.
 * Show must run before the manager announces a medal, because the banner takes its text from
 * NameTxt.
 */
namespace Vorlik.Game.Meta;

/// <summary>One row of the list of achievements.</summary>
public sealed class AchieveItem : Component
{
    public AchieveType achieveType { get; set; }
    public required Image mainImg { get; init; }
    public required Image Emblem { get; init; }
    public required Label NameTxt { get; init; }
    public required Label DesctiptionTxt { get; init; }
    public required Node boosterRewardObj { get; init; }
    public required Image boosterReward_Img { get; init; }
    public required Label boosterReward_count { get; init; }
    public required Node coinsRewardObj { get; init; }
    public required Label coinsReward_count { get; init; }
    public required Button GrabBtn { get; init; }
    public required Node ProgressBarObj { get; init; }
    public required Image ProgressBarFill { get; init; }
    public required Label ProgressBarTxt { get; init; }
    public required Node achieveInProcessPanel { get; init; }
    public required Node achieveIsDonePanel { get; init; }

    public void OnClick_Grab() => AchieveManager.instance?.Grab(achieveType);

    public void Show(AchieveRecord record, AchieveItemInfo info, Sprite boost)
    {
        // ShownLevel stops at 2, so a finished kind still finds its gold entry in each list.
        int level = record.ShownLevel, target = info.ProgressBar_Target[level];
        // The counter can pass the target: 130 of 100 is shown as 100/100.
        int progress = Math.Min(record.Counter, target);

        NameTxt.WriteKey($"Achieve.Name{achieveType}{level}", upperCase: true);
        string goal = Localizator.GetTextValue($"Achieve.Desctiption{achieveType}{level}");
        DesctiptionTxt.Write(goal.Replace("{0}", target));
        mainImg.Sprite = info.MedalEarned(record);
        Emblem.Sprite = info.Emblem;

        boosterReward_Img.Sprite = boost;
        boosterReward_count.Write(info.boosterReward_Count[level]);
        boosterRewardObj.Active = info.boosterReward_Count[level] != 0;
        coinsReward_count.Write(info.coinsReward_Count[level]);
        coinsRewardObj.Active = info.coinsReward_Count[level] != 0;

        achieveIsDonePanel.Active = record.IsDone;
        achieveInProcessPanel.Active = !record.IsDone;
        GrabBtn.Node.Active = info.IsReached(record);
        ProgressBarObj.Active = !info.IsReached(record);
        ProgressBarTxt.Write($"{progress}/{target}");
        // Without the cast, whole-number division would leave the bar at 0 until the target; 3 of
        // 4 gives 0.75.
        ProgressBarFill.FillAmount = (float)progress / target;
    }
}
