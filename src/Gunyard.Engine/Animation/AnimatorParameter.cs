namespace Gunyard.Engine.Animation;

/// <summary>A declared parameter of a controller; every value is kept as a float (bools and triggers 0 or 1).</summary>
readonly record struct AnimatorParameter(string Name, AnimatorParameterType Type, float Default);
