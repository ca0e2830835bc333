using Brimful.Faces;

namespace Brimful.Speech;

/// <summary>One way in which a character can answer a change of expression.</summary>
public abstract class ExpressionAudioPlayer : Component
{
    /// <summary>True when the player takes the expression on, even if it then says nothing.</summary>
    public abstract bool Play(int expressionID, float lastPlayTime);

    public abstract void Stop();

    public abstract bool IsPlaying();
}

/// <summary>Offers each new expression to the players. The first to accept speaks, unless an earlier one is still speaking.</summary>
public class ExpressionAudioActivator : Component
{
    private int _lastPlayedID = -1;
    private float _lastPlayTime;

    public required ExpressionActivator ExpressionActivator { get; init; }

    /// <summary>In order of priority.</summary>
    public required IReadOnlyList<ExpressionAudioPlayer> ActivationOrder { get; init; }

    public virtual void PlayExpression(int expressionID)
    {
        _lastPlayedID = expressionID;
        if (expressionID < 0)
            return;

        var isAccepted = false;
        for (var i = 0; i < ActivationOrder.Count; i++)
        {
            var player = ActivationOrder[i];
            if (player.IsPlaying())
            {
                if (!isAccepted)
                    return;
                player.Stop();
            }
            else if (!isAccepted && player.Play(expressionID, _lastPlayTime))
            {
                _lastPlayTime = Time.Real;
                isAccepted = true;
            }
        }
    }

    protected override void OnCreate() => ExpressionActivator.ActiveExpressionChanged += _ =>
    {
        if (ExpressionActivator.ActiveExpressionID != _lastPlayedID)
            PlayExpression(ExpressionActivator.ActiveExpressionID);
    };

    protected override void OnDeactivated() => _lastPlayedID = -1;
}
