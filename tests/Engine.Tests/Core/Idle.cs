namespace Engine.Tests.Core;

/// <summary>A behaviour with no callbacks: a host for routines and delayed calls.</summary>
internal sealed class Idle : Behaviour
{
}
