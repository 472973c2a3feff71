/*
 * Pairs a remote key with the variable that takes its value, with one sealed record each for bool,
 * int, string and float, so a mixed list can be sorted out by matching on the record type.
 */
using DravikSDK.Variables;

namespace DravikSDK.RemoteConfig;

/// <summary>Names the remote key that feeds a variable.</summary>
public abstract record RemoteVariableDesc(string Name);

public sealed record RemoteBooleanVariableDesc(string Name, BoolVariable Variable) : RemoteVariableDesc(Name);

public sealed record IntRemoteVariableDesc(string Name, IntVariable Variable) : RemoteVariableDesc(Name);

public sealed record StringRemoteVariableDesc(string Name, StringVariable Variable) : RemoteVariableDesc(Name);

public sealed record FloatRemoteVariableDesc(string Name, FloatVariable Variable) : RemoteVariableDesc(Name);
