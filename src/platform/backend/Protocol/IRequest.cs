namespace Skirmline.Backend;

/// <summary>A message that the backend answers with a <typeparamref name="TAnswer"/>.</summary>
public interface IRequest<TAnswer>;

/// <summary>A request that changes nothing, so several may be on their way at once.</summary>
public interface IQuery<TAnswer> : IRequest<TAnswer>;

/// <summary>The answer to a request that has nothing to tell but its success.</summary>
public sealed record Done;
