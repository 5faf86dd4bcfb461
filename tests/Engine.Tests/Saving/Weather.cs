/*
 * Supplies a second enum for reading a saved Lane as the wrong type.
 */
namespace Engine.Tests.Saving;

internal enum Weather { Clear, Rain }
