using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// What a surface looks like: a shader by name and its named properties. Meshes draw with the
    /// shader their material names (<see cref="ShaderNames"/>), which reads <see cref="color"/>
    /// ("_BaseColor") and its textures, and any float, vector or colour property whose name it
    /// declares; full-screen passes read whatever properties they name.
    /// </summary>
    public sealed class Material : Asset
    {
        public const string DefaultShader = ShaderNames.Lit;
        public const string ColorProperty = "_BaseColor";
        public const string MainTextureProperty = "_BaseMap";

        private static readonly int colorId = Shader.PropertyToID(ColorProperty);
        private static readonly int mainTextureId = Shader.PropertyToID(MainTextureProperty);

        private readonly List<MaterialProperty> properties = new();
        private string shader;
        private int queue = RenderQueue.Geometry;

        public Material(string shaderName = DefaultShader, string name = "Material")
            : base(name)
        {
            shader = shaderName ?? throw new ArgumentNullException(nameof(shaderName));
            color = Color.white;
        }

        /// <summary>A copy of every setting of <paramref name="source"/>, under the same name.</summary>
        public Material(Material source)
            : base((source ?? throw new ArgumentNullException(nameof(source))).name)
        {
            shader = source.shader;
            queue = source.queue;
            properties.AddRange(source.properties);
        }

        /// <summary>Bumps on every change, for hosts that cache what they derive from a material.</summary>
        public int version { get; private set; }

        public string shaderName
        {
            get => shader;
            set
            {
                shader = value ?? throw new ArgumentNullException(nameof(value));
                version++;
            }
        }

        /// <summary>See <see cref="RenderQueue"/>.</summary>
        public int renderQueue
        {
            get => queue;
            set
            {
                queue = value;
                version++;
            }
        }

        /// <summary>Blended with alpha and drawn after the opaque surfaces, back to front. Setting it moves the queue.</summary>
        public bool transparent
        {
            get => queue >= RenderQueue.Transparent;
            set => renderQueue = value ? RenderQueue.Transparent : RenderQueue.Geometry;
        }

        public Color color
        {
            get => GetColor(colorId);
            set => SetColor(colorId, value);
        }

        public Texture? mainTexture
        {
            get => GetTexture(mainTextureId);
            set => SetTexture(mainTextureId, value);
        }

        /// <summary>How many properties are set; read them with <see cref="GetPropertyAt"/>.</summary>
        public int propertyCount => properties.Count;

        public MaterialProperty GetPropertyAt(int index) => properties[index];

        public bool HasProperty(string name) => HasProperty(Shader.PropertyToID(name));

        public bool HasProperty(int id) => IndexOf(id) >= 0;

        public void SetFloat(string name, float value) => SetFloat(Shader.PropertyToID(name), value);

        public void SetFloat(int id, float value) => Set(new MaterialProperty { id = id, type = MaterialPropertyType.Float, floatValue = value });

        public void SetInt(string name, int value) => SetFloat(name, value);

        public void SetInt(int id, int value) => SetFloat(id, value);

        public void SetVector(string name, Vector4 value) => SetVector(Shader.PropertyToID(name), value);

        public void SetVector(int id, Vector4 value) => Set(new MaterialProperty { id = id, type = MaterialPropertyType.Vector, vectorValue = value });

        public void SetColor(string name, Color value) => SetColor(Shader.PropertyToID(name), value);

        public void SetColor(int id, Color value) => Set(new MaterialProperty { id = id, type = MaterialPropertyType.Color, colorValue = value });

        public void SetTexture(string name, Texture? value) => SetTexture(Shader.PropertyToID(name), value);

        public void SetTexture(int id, Texture? value) => Set(new MaterialProperty { id = id, type = MaterialPropertyType.Texture, textureValue = value });

        /// <summary>The float, or 0 when it is not set; a colour or vector answers with its first component.</summary>
        public float GetFloat(string name) => GetFloat(Shader.PropertyToID(name));

        public float GetFloat(int id)
        {
            int index = IndexOf(id);
            if (index < 0)
            {
                return 0f;
            }

            var property = properties[index];
            return property.type switch
            {
                MaterialPropertyType.Float => property.floatValue,
                MaterialPropertyType.Vector => property.vectorValue.X,
                MaterialPropertyType.Color => property.colorValue.r,
                _ => 0f,
            };
        }

        public int GetInt(string name) => (int)GetFloat(name);

        public int GetInt(int id) => (int)GetFloat(id);

        /// <summary>The vector, or zero when it is not set; colours and floats convert.</summary>
        public Vector4 GetVector(string name) => GetVector(Shader.PropertyToID(name));

        public Vector4 GetVector(int id)
        {
            int index = IndexOf(id);
            if (index < 0)
            {
                return Vector4.Zero;
            }

            var property = properties[index];
            return property.type switch
            {
                MaterialPropertyType.Vector => property.vectorValue,
                MaterialPropertyType.Color => new Vector4(property.colorValue.r, property.colorValue.g, property.colorValue.b, property.colorValue.a),
                MaterialPropertyType.Float => new Vector4(property.floatValue, 0f, 0f, 0f),
                _ => Vector4.Zero,
            };
        }

        /// <summary>The colour, or clear black when it is not set; vectors convert.</summary>
        public Color GetColor(string name) => GetColor(Shader.PropertyToID(name));

        public Color GetColor(int id)
        {
            int index = IndexOf(id);
            if (index < 0)
            {
                return Color.clear;
            }

            var property = properties[index];
            return property.type switch
            {
                MaterialPropertyType.Color => property.colorValue,
                MaterialPropertyType.Vector => new Color(property.vectorValue.X, property.vectorValue.Y, property.vectorValue.Z, property.vectorValue.W),
                _ => Color.clear,
            };
        }

        public Texture? GetTexture(string name) => GetTexture(Shader.PropertyToID(name));

        public Texture? GetTexture(int id)
        {
            int index = IndexOf(id);
            return index >= 0 && properties[index].type == MaterialPropertyType.Texture ? properties[index].textureValue : null;
        }

        /// <summary>Takes over every setting of <paramref name="source"/>.</summary>
        public void CopyPropertiesFromMaterial(Material source)
        {
            ArgumentNullException.ThrowIfNull(source);
            if (ReferenceEquals(source, this))
            {
                return;
            }

            shader = source.shader;
            queue = source.queue;
            properties.Clear();
            properties.AddRange(source.properties);
            version++;
        }

        private void Set(MaterialProperty property)
        {
            int index = IndexOf(property.id);
            if (index >= 0)
            {
                properties[index] = property;
            }
            else
            {
                properties.Add(property);
            }

            version++;
        }

        private int IndexOf(int id)
        {
            for (int i = 0; i < properties.Count; i++)
            {
                if (properties[i].id == id)
                {
                    return i;
                }
            }

            return -1;
        }
    }
}
