namespace Tuckaway.Game.Infrastructure.OperationBatches;

/// <summary>Names a batch of operations.</summary>
public enum AsynchronousBatchKey
{
    Unknown = 0,
    LoadResourcesOperation = 1,
}
