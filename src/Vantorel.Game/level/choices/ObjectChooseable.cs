using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Level.Choices;

/// <summary>Something that is not used by touch: while the ball stands at it, the make-choice button offers it.</summary>
public abstract class ObjectChooseable : BallZone
{
    /// <summary>What the make-choice button shows for it.</summary>
    [Authored]
    public Sprite? icon;

    [Authored]
    protected BoxCollider activeRange = null!;

    /// <summary>The ball, while it is in range or has made its choice.</summary>
    protected PlayerMovement? player;

    protected bool choosen;

    protected override void Created() => Listen(GameController.makeChoiceEvent, OnPlayerMakeChoice);

    protected sealed override void BallEntered(Collider ball)
    {
        if (choosen)
            return;
        PlayerIn();
        player = ball.Get<PlayerMovement>();
    }

    protected sealed override void BallLeft(Collider ball)
    {
        if (choosen)
            return;
        PlayerOut();
        player = null;
    }

    protected virtual void PlayerIn()
    {
        GameController.ActivateChoosing(true, this);
        MainModel.currentChoice = this;
    }

    // Where two ranges overlap, leaving the first must not take the second's button away.
    protected virtual void PlayerOut()
    {
        if (MainModel.currentChoice != this)
            return;
        GameController.ActivateChoosing(false, this);
        MainModel.currentChoice = null;
    }

    /// <summary>The player picked this one. It happens once.</summary>
    protected abstract void Chosen();

    protected virtual void OtherChosen(ObjectChooseable other) { }

    void OnPlayerMakeChoice(ObjectChooseable chosen)
    {
        if (choosen)
            return;
        if (chosen != this)
        {
            OtherChosen(chosen);
            return;
        }
        choosen = true;
        MainModel.currentChoice = null;
        Chosen();
    }
}
