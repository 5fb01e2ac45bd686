namespace Vexmora.Game.Services.Platform;

public enum PurchaseAnswer
{
    Confirm,
    Cancel,
}

/// <summary>Asks the player to confirm a purchase; the answer comes on the game thread.</summary>
public interface IPurchaseConfirmation
{
    void Ask(Product product, Action<PurchaseAnswer> answer);
}

/// <summary>Headless answers: queued ones first, then the default from the settings.</summary>
public sealed class ScriptedPurchaseConfirmation : IPurchaseConfirmation
{
    readonly PurchaseAnswer defaultAnswer;

    public ScriptedPurchaseConfirmation(PurchaseAnswer defaultAnswer) => this.defaultAnswer = defaultAnswer;

    public Queue<PurchaseAnswer> Answers { get; } = new();
    public List<string> Asked { get; } = new();

    public void Ask(Product product, Action<PurchaseAnswer> answer)
    {
        Asked.Add(product.Definition.Id);
        answer(Answers.TryDequeue(out PurchaseAnswer next) ? next : defaultAnswer);
    }
}
