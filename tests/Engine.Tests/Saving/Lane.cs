/*
 * Gives the save tests a small enum with members 0 to 2.
 */
namespace Engine.Tests.Saving;

internal enum Lane { Left, Middle, Right }
