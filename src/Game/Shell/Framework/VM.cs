namespace VelvetDune.Game.Shell;

/// <summary>State and rules with no scene object of their own.</summary>
public abstract class Model;

/// <summary>Ties a model to what shows it.</summary>
public abstract class VM<TModel> : Component where TModel : Model
{
    protected TModel Prop
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has no model before Init.");
        private set;
    }

    public virtual void Init(TModel model)
    {
        Prop = model;
        Bind();
        SetEvent();
        Show();
    }

    public virtual void Hide() { }

    protected virtual void Bind() { }

    protected virtual void SetEvent() { }

    protected virtual void Show() { }
}
