// The framework, in scope here and in every project above this one.
global using Brimful.Common.Animations;
global using Brimful.Common.Audio;
global using Brimful.Common.Data;
global using Brimful.Common.Extensions;
global using Brimful.Common.Messages;
global using Brimful.Common.Pools;
global using Brimful.Common.States;
global using Brimful.Common.Updates;
global using Brimful.Common.Utilities;
global using Brimful.Common.Weights;
global using Brimful.Generated;

global using AnimationCurveReference = Brimful.Common.Data.Reference<Brimful.Engine.Tweening.Curve>;
global using AnimationCurveVariable = Brimful.Common.Data.Variable<Brimful.Engine.Tweening.Curve>;
global using BoolReference = Brimful.Common.Data.Reference<bool>;
global using BoolVariable = Brimful.Common.Data.Variable<bool>;
global using ColorReference = Brimful.Common.Data.Reference<Brimful.Engine.Graphics.Color>;
global using ColorVariable = Brimful.Common.Data.Variable<Brimful.Engine.Graphics.Color>;
global using FloatReference = Brimful.Common.Data.Reference<float>;
global using FloatVariable = Brimful.Common.Data.Variable<float>;
global using Int2Reference = Brimful.Common.Data.Reference<Brimful.Common.Data.Int2>;
global using Int2Variable = Brimful.Common.Data.Variable<Brimful.Common.Data.Int2>;
global using IntReference = Brimful.Common.Data.Reference<int>;
global using IntVariable = Brimful.Common.Data.Variable<int>;
global using RectReference = Brimful.Common.Data.Reference<Brimful.Engine.Geometry.Rect>;
global using RectVariable = Brimful.Common.Data.Variable<Brimful.Engine.Geometry.Rect>;
global using StringReference = Brimful.Common.Data.Reference<string>;
global using StringVariable = Brimful.Common.Data.Variable<string>;
global using Vector2Reference = Brimful.Common.Data.Reference<System.Numerics.Vector2>;
global using Vector2Variable = Brimful.Common.Data.Variable<System.Numerics.Vector2>;

global using WeightedAudioClip = Brimful.Common.Weights.Weighted<Brimful.Engine.Audio.AudioClip>;
global using WeightedFloat = Brimful.Common.Weights.Weighted<float>;
global using WeightedInt = Brimful.Common.Weights.Weighted<int>;
global using WeightedObject = Brimful.Common.Weights.Weighted<Brimful.Engine.Scenes.Template>;
global using WeightedString = Brimful.Common.Weights.Weighted<string>;
global using WeightedVector2 = Brimful.Common.Weights.Weighted<System.Numerics.Vector2>;
