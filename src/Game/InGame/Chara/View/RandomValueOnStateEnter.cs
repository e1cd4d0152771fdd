namespace VelvetDune.Game.InGame;

/// <summary>Sets a float parameter to a random value from 0 to 1 whenever its state is entered.</summary>
public sealed class RandomValueOnStateEnter(string parameterName) : IStateBehaviour
{
    public void OnStateEnter(Animator animator) => animator.SetFloat(parameterName, Rng.Value);
}
