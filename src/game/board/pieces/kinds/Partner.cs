namespace Vorlik.Game.Board;

/// <summary>The hero's partner, who catches plain enemies and collects as the hero does.</summary>
public sealed class Partner : Mover<Partner>
{
    bool isCountedAsLost;

    protected override int Code => CellCode.Partner;

    /// <summary>He has fallen into a hole or left through an exit.</summary>
    internal void CountAsLost()
    {
        isCountedAsLost = true;
        PartnerBoost.DestroyedPartnersCount++;
    }

    internal override void UndoLoss()
    {
        if (isCountedAsLost)
            PartnerBoost.DestroyedPartnersCount--;
        isCountedAsLost = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BodyType = PartnerBoost.CurrentType switch
        {
            PartnerBoost.Partners.Cherry or PartnerBoost.Partners.Broccly => CharacterBodyType.Normal,
            PartnerBoost.Partners.Pepper => CharacterBodyType.Slim,
            _ => CharacterBodyType.Fat,
        };
    }

    protected override void Meet(Person other)
    {
        switch (other)
        {
            case Informator:
                Informator.EndLevel();
                ExtraTasksCounters.AddPoint();
                break;
            case Pick coin:
                coin.Collect();
                break;
            case Enemy:
                other.DieOnReaching(this);
                AchieveManager.instance?.SetProgress(AchieveType.KillEnemiesWithPartner);
                Effect.Kill.Play();
                TimeEffect.DelayedSlowTime();
                break;
            // Evidence counts as found whoever brings it, so that the objective agrees with the exit.
            case QuestObject { isEvidence: true } evidence:
                evidence.CountForObjective();
                evidence.CountAsEvidence();
                evidence.Consume();
                break;
            case QuestObject soda:
                soda.Waste();
                break;
        }
    }
}
