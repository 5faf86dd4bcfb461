// The engine's namespaces that nearly every component reads: objects, maths, tweens, rendering,
// physics, UI and routines.
global using System.Collections;
global using System.Numerics;
global using Engine;
global using Engine.Physics;
global using Engine.Rendering;
global using Engine.Tweening;
global using Engine.UI;
