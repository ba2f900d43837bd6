using Vantorel.Game.Level.Choices;

namespace Vantorel.Game.Gameplay.Hub;

// How level pieces reach each other: the trigger network, door keys, deaths, choices and the lucky-chest room.
public static partial class GameController
{
    /// <summary>Key, state, and the source if there is one. Every listener hears every key and compares it with its own.</summary>
    public static readonly Signal<string, bool, Entity?> triggerEvent = new();

    /// <summary>How many door keys are held.</summary>
    public static readonly Signal<int> keyPickupEvent = new();

    /// <summary>A held key, and the lock it should fly to.</summary>
    public static readonly Signal<string, Vector2> keyActiveEvent = new();

    public static readonly Signal<Entity> objectDestroyedEvent = new();
    public static readonly Signal<Entity> monsterDeadEvent = new();

    /// <summary>A monster, and the golden one that takes its place.</summary>
    public static readonly Signal<Entity, Entity> monsterTransformEvent = new();

    /// <summary>Whether the ball now stands at the choice.</summary>
    public static readonly Signal<bool, ObjectChooseable> activateChoosing = new();
    public static readonly Signal<ObjectChooseable> makeChoiceEvent = new();

    public static readonly Signal triggerLuckyChestEvent = new();
    public static readonly Signal completeLuckyChestEvent = new();
    public static readonly Signal luckyChestReadyEvent = new();
    public static readonly Signal<Entity> luckyChestEnterEvent = new();
    public static readonly Signal luckyChestShowAllEvent = new();
    public static readonly Signal luckyChestOpenEvent = new();
    public static readonly Signal luckyChestClaimAllEvent = new();

    public static readonly Signal<Entity> howlsLeaderBoardIngameEvent = new();
    public static readonly Signal<bool> onDisableNativeAdPubScale = new();

    public static void DoTrigger(string key, bool state, Entity? triggerSource) =>
        triggerEvent.Raise(key, state, triggerSource);

    public static void PickupKey(string key)
    {
        Info.AddKey(key);
        keyPickupEvent.Raise(Info.keys.Count);
    }

    /// <summary>Calls a key to a lock, if it is held.</summary>
    public static void ActiveKey(string key, Vector2 position)
    {
        if (Info.HasKey(key))
            keyActiveEvent.Raise(key, position);
    }

    public static void RemoveKey(string key)
    {
        Info.RemoveKey(key);
        keyPickupEvent.Raise(Info.keys.Count);
    }

    public static void ObjectDestroyed(Entity obj) => objectDestroyedEvent.Raise(obj);

    public static void MonsterDead(Entity monster) => monsterDeadEvent.Raise(monster);

    public static void MonsterTransform(Entity old, Entity gold) => monsterTransformEvent.Raise(old, gold);

    public static void ActivateChoosing(bool toActive, ObjectChooseable target) =>
        activateChoosing.Raise(toActive, target);

    public static void MakeChoice(ObjectChooseable objectChooseable) => makeChoiceEvent.Raise(objectChooseable);

    public static void TriggerLuckyChestGameMode() => triggerLuckyChestEvent.Raise();

    public static void CompleteLuckyChestGameMode() => completeLuckyChestEvent.Raise();

    public static void LuckyChestReady() => luckyChestReadyEvent.Raise();

    public static void LuckyChestEnter(Entity go) => luckyChestEnterEvent.Raise(go);

    public static void LuckyChestShowAll() => luckyChestShowAllEvent.Raise();

    public static void LuckyChestClaimOne() => luckyChestOpenEvent.Raise();

    public static void LuckyChestClaimAll() => luckyChestClaimAllEvent.Raise();

    public static void HowlsLeaderBoard(Entity parent) => howlsLeaderBoardIngameEvent.Raise(parent);

    public static void DisableNativeAdPubScale(bool disable) => onDisableNativeAdPubScale.Raise(disable);
}
