namespace Brisvane;

/// <summary>The kind of goal that a level sets.</summary>
public enum GoalTarget
{
    NotAssign = -1,
    Score,
    BringDown,
    Tarnivel,
    RescueVS,
    RescueMouse,
    RescueGingerMan,
    BonusRoulette,
    BonusScore,
    Jelly,
    Digging,
    CollectCracker,
    Max,
}
