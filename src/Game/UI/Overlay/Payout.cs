namespace VelvetDune.Game.UI;

/// <summary>
/// A reward that is paid a step at a time. Every step but the last is a whole number, and each is added to the balance as it
/// stands, so the steps come to exactly the reward whatever else is earned or spent meanwhile.
/// </summary>
internal sealed class Payout(double total, int steps, Action<double> addToBalance)
{
    private int _stepsPaid;
    private double _paid;

    public void PayStep() => PayUpTo(_stepsPaid + 1);

    public void PayRest() => PayUpTo(steps);

    private void PayUpTo(int step)
    {
        if (_stepsPaid >= steps)
            return;
        var due = step == steps ? total : Math.Floor(total * step / steps);
        addToBalance(due - _paid);
        (_stepsPaid, _paid) = (step, due);
    }
}
