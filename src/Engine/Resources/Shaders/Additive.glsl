@color _Color

@pass
@blend add
@depth test
@cull off

@fragment
uniform sampler2D _MainTex;

void main()
{
    o_Color = v_Color * premultiplied(_Color);
#ifdef TEXTURED
    o_Color *= texture(_MainTex, v_Uv);
#endif
}
