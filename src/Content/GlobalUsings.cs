// The namespaces nearly every scene builder and template reads: the engine's objects, maths,
// rendering, UI and physics, and Content's own models, tuning values and templates.
global using System.Numerics;
global using Engine;
global using Engine.Physics;
global using Engine.Rendering;
global using Engine.UI;
global using Content.Models;
global using Content.Templates;
global using Content.Tuning;
